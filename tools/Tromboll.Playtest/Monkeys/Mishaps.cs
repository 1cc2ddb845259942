/*
 * Each call draws a disturbance from the given random source, applies it to the running game or
 * the simulated platform, and returns a phrase that Antics notes. Some only change a setting or
 * schedule an event; losing focus, the overlay and a player switch also run the game on before
 * they return.
 */
using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Monkeys;

/// <summary>What happens to the machine under a game. Each method does one thing, and says what.</summary>
internal sealed class Mishaps(HeadlessGame game, SimulatedPlatform? platform, Random random)
{
    private const double SecondsAsleep = 3600;

    private static readonly WindowSize LargeScreen = new(3840, 2160);
    private static readonly string?[] Outputs = [null, "Speakers", "Wireless headphones"];
    /// <summary>
    /// A repeated entry is a weight: 30 comes up in three draws of six.
    /// </summary>
    private static readonly double?[] FrameRates = [null, 20, 30, 30, 30, 144];

    private bool _isUnplugged;

    public string PlugGamepad()
    {
        // One draw in four adds a gamepad whatever the state, which also clears the unplugged
        // flag; the others alternate between unplugging and reconnecting.
        var change = random.Next(4) == 0 ? DeviceChange.Added
            : _isUnplugged ? DeviceChange.Reconnected
            : DeviceChange.Disconnected;
        _isUnplugged = change == DeviceChange.Disconnected;
        game.Schedule(InputEvent.ForDeviceChange(game.Now, change));
        return $"gamepad {change}";
    }

    public string ChangeOutput() => $"sound goes to {(game.Speakers.Name = random.Pick(Outputs)) ?? "nowhere"}";

    public string Resize()
    {
        var (least, most) = (WindowSize.Smallest, LargeScreen);
        // The upper bounds are exclusive, so a drawn width ends at 3839 and a height at 2159.
        var size = random.Next(2) == 0
            ? WindowSize.Default
            : new WindowSize(random.Next(least.Width, most.Width), random.Next(least.Height, most.Height));
        return $"resizes to {game.World.Application.WindowSize = size}";
    }

    public string ChangeFrameRate() =>
        FormattableString.Invariant($"frame rate {game.FramesPerSecond = random.Pick(FrameRates)}");

    public string LoseFocus()
    {
        // Squaring favours short absences: a draw of 0.5 gives 1.25 s, not 2.5 s.
        var seconds = Math.Pow(random.NextDouble(), 2) * 5;
        game.SetPaused(true);
        game.RunFor(seconds);
        game.SetPaused(false);
        return FormattableString.Invariant($"was away for {seconds:0.00} s");
    }

    public string CoverWithOverlay()
    {
        platform?.ShowOverlay();
        game.RunFor(random.NextDouble() * 4);
        platform?.HideOverlay();
        return "was under the platform's overlay";
    }

    /// <summary>Resets the game, whatever it is doing.</summary>
    public string SwitchPlayer()
    {
        platform?.ChangePlayer(platform.PlayerId == "player-1" ? "player-2" : "player-1");
        game.RunFrame();
        game.WaitUntilReady();
        return "switched the player";
    }

    public string Stall()
    {
        var seconds = random.Next(10) == 0 ? SecondsAsleep : random.NextDouble() * 3;
        game.Stall(seconds);
        return FormattableString.Invariant($"stalled for {seconds:0.00} s");
    }
}
