namespace Tromboll.Game.Run.Scoring;

/// <summary>What moves the multiplier.</summary>
public enum GlowmerEvent
{
    /// <summary>A judged press: a beat toward the next step.</summary>
    correct,

    /// <summary>A missing or repeated press: one step down.</summary>
    miss,

    /// <summary>A hit: back to 1.</summary>
    fatal,
}
