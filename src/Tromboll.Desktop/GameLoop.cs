using Tromboll.Desktop.Devices;
using Tromboll.Desktop.Graphics;
using Tromboll.Desktop.Windowing;

namespace Tromboll.Desktop;

/// <summary>Plays, draws and rests, frame after frame, on the thread that holds the OpenGL context.</summary>
internal sealed class GameLoop(
    World world, FrameRunner runner, GameWindow window, DeviceSet devices, EventPump pump, CancellationToken stop)
{
    private readonly FramePacer _pacer = new();
    private bool _acceptsText;

    /// <param name="rest">Lets the given seconds pass.</param>
    public void Run(Action<double> rest)
    {
        world.MakeCurrent();
        using var renderer = new GlRenderer(window.Gl);
        GameWindow.WaitForDisplay();

        // The timeline starts here, so that the time it took to get this far is not the first frame's length.
        devices.Stopwatch.Restart();
        world.Audio.Attach(devices.Audio);

        var application = world.Application;
        while (!stop.IsCancellationRequested && !application.IsQuitting)
        {
            var state = pump.State;
            application.WindowSize = state.PixelSize;
            runner.RunFrame(devices.Stopwatch.Now);
            if (application.AcceptsText != _acceptsText) AcceptText(application.AcceptsText);

            // Until the first scene is in, the window keeps the colour that it opened with.
            if (!state.IsMinimized && world.Scenes.Loaded.Count > 0)
            {
                renderer.Draw(world.Graphics.Paint());
                window.Present();
            }

            rest(_pacer.RestAfterFrame(devices.Stopwatch.Now, application.TargetFrameRate, state.RefreshRate));
        }

        runner.Close();
    }

    private void AcceptText(bool accept)
    {
        _acceptsText = accept;
        devices.MainThread.Post(() => window.AcceptText(accept));
    }
}
