namespace Tromboll.Engine.Hosting;

// The simulated player's hands. Methods ending in "At" only schedule; the others act now and run the frames that takes.
public partial class HeadlessHost
{
    /// <summary>How long a press keeps its key down, in seconds.</summary>
    public const double PressLength = 0.04;

    /// <summary>Has an event delivered at its stamp, by the first frame from then on.</summary>
    public void Schedule(in InputEvent input) => _runner.Post(input);

    /// <summary>The stopwatch's reading at a coming moment of the unscaled timeline, which follows the audio device.</summary>
    public double StampOf(double time) => Now + (time - World.Audio.Clock.ToTimeline(Now)) / (1 + Speakers.Skew);

    public void PressAt(double stamp, Key key, double length = PressLength)
    {
        Schedule(InputEvent.ForKey(stamp, key, isDown: true));
        Schedule(InputEvent.ForKey(stamp + length, key, isDown: false));
    }

    public void PressAt(double stamp, GamepadButton button, double length = PressLength)
    {
        Schedule(InputEvent.ForGamepadButton(stamp, button, isDown: true));
        Schedule(InputEvent.ForGamepadButton(stamp + length, button, isDown: false));
    }

    /// <param name="position">In pixels from the picture's top left corner.</param>
    public void ClickAt(double stamp, Vector2 position, double length = PressLength)
    {
        Schedule(InputEvent.ForMouseMove(stamp, position));
        Schedule(InputEvent.ForMouseButton(stamp, MouseButton.Left, isDown: true, position));
        Schedule(InputEvent.ForMouseButton(stamp + length, MouseButton.Left, isDown: false, position));
    }

    public void TapAt(double stamp, Vector2 position, double length = PressLength)
    {
        Schedule(InputEvent.ForTouch(stamp, TouchPhase.Began, position));
        Schedule(InputEvent.ForTouch(stamp + length, TouchPhase.Ended, position));
    }

    public void Press(Key key, double length = PressLength)
    {
        PressAt(Now, key, length);
        RunPast(length);
    }

    public void Press(GamepadButton button, double length = PressLength)
    {
        PressAt(Now, button, length);
        RunPast(length);
    }

    public void Click(Vector2 position, double length = PressLength)
    {
        ClickAt(Now, position, length);
        RunPast(length);
    }

    public void Tap(Vector2 position, double length = PressLength)
    {
        TapAt(Now, position, length);
        RunPast(length);
    }

    /// <summary>Delivers an event now, whatever its stamp says.</summary>
    public void Send(in InputEvent input)
    {
        Schedule(input with { Stamp = Now });
        RunFrame();
    }

    /// <summary>Sends the window to the background, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        _runner.PostPause(paused, Now);
        RunFrame();
    }

    /// <summary>Hands the running game a link, and runs a frame.</summary>
    public void OpenLink(string address)
    {
        _runner.PostLink(address, Now);
        RunFrame();
    }

    private void RunPast(double seconds)
    {
        var release = Now + seconds;
        do RunFrame();
        while (Now < release);
    }
}
