namespace Tromboll.Game.Track.Cameras;

public enum TypeSafeHeightControl
{
    Start,
    End,
}

/// <summary>A trigger at either end of a stretch in which the camera must stay low.</summary>
public sealed class SafeHeightControl : LevelComponent
{
    public required TypeSafeHeightControl typeSafeHeightControl { get; init; }

    protected override void OnContact(Trigger other)
    {
        if (other.Tag != Tags.CharacterCollider) return;

        Log.Info($"SafeHeightControl [{typeSafeHeightControl}]: {other.Object.Name} => {other.Tag}");
        RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer)?.SafeHeightControl(typeSafeHeightControl);
    }
}
