namespace Tromboll.Game.DevTools.Latency;

/// <summary>In a debug build, the arrows and the space bar tap in the visual latency test.</summary>
public sealed class AuxKeyboardInputSuportForCalibrateGraphicsLatency : Component
{
    public required CalibrateGraphicsLatency calibrateGraphicsLatency;

    // Each press is heard at its own time: polled once a frame, it would measure up to a frame late.
    protected override void OnCreated() => World.Input.Raw.Subscribe(this, input =>
    {
        if (World.Application.IsDebugBuild
            && input is { Kind: InputEventKind.Key, IsDown: true, Key: Key.Left or Key.Down or Key.Right or Key.Up or Key.Space })
            calibrateGraphicsLatency.DefaultAction();
    });
}
