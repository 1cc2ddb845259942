using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Desktop;

namespace Tromboll.Playtest;

/// <summary>How a <see cref="HeadlessGame"/> starts. Without a data folder it gets a temporary one of its own.</summary>
public sealed record HeadlessGameOptions : HeadlessOptions
{
    /// <summary>Makes the platform for a data folder; the game disposes of it at its end.</summary>
    public Func<DataFolder, IPlatformSdk> Platform { get; init; } = folder => new DesktopSdk(folder);

    /// <summary>Whether the player has been through the first-run test and the tutorials.</summary>
    public bool SkipTutorials { get; init; } = true;

    /// <summary>Whether the game goes on from the intro by itself, as for a player, or waits to be sent somewhere.</summary>
    public bool LeavesIntro { get; init; }

    /// <summary>Runs after the content is registered and before the first frame: the moment to add or replace a scene.</summary>
    public Action<World>? Prepare { get; init; }
}
