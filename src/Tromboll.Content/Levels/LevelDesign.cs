namespace Tromboll.Content.Levels;

public enum WorldKind
{
    Moon,
    Candy,
    Harbour,
    Snow,
    Neon,
}

public enum TimeOfDay
{
    Day,
    Afternoon,
    Night,
}

/// <summary>What sets one level scene apart from the others. Its difficulty and its rewards stand in the level table.</summary>
public sealed record LevelDesign(string SceneName, WorldKind World, TimeOfDay Time, TrackLoop Loop)
{
    public InGameController.TutorialModes Tutorial { get; init; }

    /// <summary>A number of the level's own, for scattering scenery and choosing among effects the same way every time.</summary>
    public int Seed => SceneName.Aggregate(17, (hash, letter) => (hash * 31 + letter) % 1_000_003);
}
