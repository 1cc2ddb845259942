namespace Tromboll.Playtest.Levels;

/// <summary>A scripted player's hands: they turn an intent into the events of one device.</summary>
public interface IControls
{
    /// <param name="stamp">The host's time of the press.</param>
    /// <param name="button">What the screen offers for the intent. Only the mouse needs it.</param>
    void PressAt(double stamp, Intent intent, Widget button);
}
