namespace Tromboll.Playtest.Levels;

/// <summary>How well a scripted player plays.</summary>
public sealed record PlayerSkill
{
    /// <summary>On the beat, and out of the way of everything.</summary>
    public static readonly PlayerSkill Perfect = new();

    /// <summary>A decent player: the yardstick of the game's balance.</summary>
    public static readonly PlayerSkill Human =
        new() { TimingSpread = 0.045, DroppedShare = 0.03, Sight = 6, MisjudgedShare = 0.05, UsesTeam = true };

    /// <summary>Someone on their first evening with the game: the player whom the first levels must welcome.</summary>
    public static readonly PlayerSkill Novice =
        new() { TimingSpread = 0.09, DroppedShare = 0.08, Sight = 3, MisjudgedShare = 0.125, UsesTeam = true };

    /// <summary>Presses nothing during the run.</summary>
    public static readonly PlayerSkill Idle = new() { DroppedShare = 1 };

    /// <summary>By the names that the command line takes.</summary>
    public static IReadOnlyDictionary<string, PlayerSkill> Named { get; } =
        new Dictionary<string, PlayerSkill> { ["perfect"] = Perfect, ["human"] = Human, ["novice"] = Novice, ["idle"] = Idle };

    /// <summary>Seconds by which every press is late.</summary>
    public double Offset { get; init; }

    /// <summary>The standard deviation of its presses, in seconds.</summary>
    public double TimingSpread { get; init; }

    /// <summary>The share of beats and photos on which it presses nothing.</summary>
    public double DroppedShare { get; init; }

    /// <summary>The cells ahead that it takes into account.</summary>
    public int Sight { get; init; } = 16;

    /// <summary>The share of dodges that go wrong. A dodge is a step with something to avoid among its choices.</summary>
    public double MisjudgedShare { get; init; }

    /// <summary>It uses abilities, and changes leader when hurt. Every player changes leader for a character zone.</summary>
    public bool UsesTeam { get; init; }

    /// <summary>The seconds by which one press is late; null when it is dropped.</summary>
    public double? DrawError(Random random)
    {
        if (random.NextDouble() < DroppedShare) return null;

        var normal = Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());
        return Offset + TimingSpread * normal;
    }
}
