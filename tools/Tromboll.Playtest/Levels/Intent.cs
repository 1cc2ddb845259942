namespace Tromboll.Playtest.Levels;

/// <summary>What a scripted player wants to do. Left and right are as seen on the screen.</summary>
public enum Intent
{
    Forward,
    Left,
    Right,
    ChangeLeader,
    UseAbility,
    LeftPhoto,
    RightPhoto,
    Pause,
    Confirm,
    Back,
}
