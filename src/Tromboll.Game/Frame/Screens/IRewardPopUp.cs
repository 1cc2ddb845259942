namespace Tromboll.Game.Frame.Screens;

/// <summary>
/// A component that hands a reward over in steps. While it is open the progress is half-way (the reward claimed but not yet
/// paid), so closing the window does not save.
/// </summary>
public interface IRewardPopUp
{
    bool IsOpen { get; }
}
