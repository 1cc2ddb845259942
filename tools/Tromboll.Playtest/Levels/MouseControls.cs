namespace Tromboll.Playtest.Levels;

/// <summary>Plays by clicking the buttons on the screen.</summary>
public sealed class MouseControls(HeadlessHost game) : IControls
{
    public void PressAt(double stamp, Intent intent, Widget button) => game.ClickAt(stamp, button.ScreenRect.Center);
}
