namespace Tromboll.Game.Frame.Screens;

/// <summary>
/// A screen that opens the latency calibration over itself. Its component stands on a root object of the scene.
/// </summary>
public interface IAudioSynchHost
{
    /// <summary>The calibration has gone, behind the curtain: listen again and uncover.</summary>
    void ReturnFromAudioSynch();
}
