namespace Tromboll.Game.Frame.Screens;

/// <summary>The run's HUD, on the object tagged <see cref="Tags.InGameUIController"/>, as the frame knows it.</summary>
public interface IPausableRun
{
    /// <summary>Opens the pause menu, if the run allows a pause just now.</summary>
    void Pause();
}
