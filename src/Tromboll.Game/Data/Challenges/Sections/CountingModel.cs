namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>A section that counts events of several kinds: a total, then a target for each kind, then an ability.</summary>
public abstract class CountingModel(SectionValues values, NewChallengeConditions[] kinds)
{
    /// <summary>The target that asks for none at all, where a section allows that.</summary>
    public const int Forbidden = -1;

    /// <summary>From 1 on, the target for all kinds together, which replaces the targets of each.</summary>
    public int Any { get; } = values.Number(0);

    /// <summary>The events that are counted, each with its own target; one below 1 asks for nothing.</summary>
    public (NewChallengeConditions Kind, int Target)[] Targets { get; } =
        [.. kinds.Select((kind, i) => (kind, values.Number(1 + i)))];

    /// <summary>The character whose ability must have caused an event, or "none" when all events count.</summary>
    public string AbilityUsed { get; } = values.Text(1 + kinds.Length);

    /// <summary>The count at which the progress bar is full.</summary>
    public int Total => Any >= 1 ? Any : Targets.Sum(static t => Math.Max(t.Target, 0));

    /// <summary>Whether the section keeps a count of an event.</summary>
    public virtual bool Counts(NewChallengeConditions condition) => Array.IndexOf(kinds, condition) >= 0;
}
