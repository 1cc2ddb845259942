/*
 * Polls the keys once a frame and passes TransitionsController a callback that logs the end; if
 * both are pressed in one frame, only the shutting runs.
 */
namespace Tromboll.Game.DevTools.Overlays;

/// <summary>In a debug build, 1 shuts the curtain and 2 lifts it.</summary>
public sealed class TestTransitionsScript : Component
{
    protected override void OnFrame()
    {
        if (!World.Application.IsDebugBuild) return;

        if (World.Input.WasPressed(Key.Digit1)) TransitionsController.TransitionIn(static () => Log.Info("TransitionIn Done"));
        else if (World.Input.WasPressed(Key.Digit2))
            TransitionsController.TransitionOut(static () => Log.Info("TransitionOut Done"));
    }
}
