namespace Tromboll.Composer.Songs;

/// <summary>All the scores.</summary>
public static class Songbook
{
    /// <summary>The songs of the song table, in its order.</summary>
    public static IReadOnlyList<Score> Listed { get; } =
    [
        GlitterParade.Score, MarshmallowSunday.Score, JellyStrut.Score, PocketRocket.Score, ButtonPolka.Score, SurfSocks.Score,
        MangoCarnival.Score, TeacupSwing.Score, HopscotchSka.Score,
        MoonBounce.Score, CandyChaCha.Score, HarbourJig.Score, SnowballBoogie.Score, NeonSprint.Score,
    ];

    /// <summary>The songs to which a level can be played.</summary>
    public static IReadOnlyList<Score> LevelSongs { get; } = [Tutorial.Score, .. Listed];

    public static IReadOnlyList<Score> All { get; } = [MenuTheme.Score, .. LevelSongs];
}
