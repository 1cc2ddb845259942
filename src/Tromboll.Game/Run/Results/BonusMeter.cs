namespace Tromboll.Game.Run.Results;

/// <summary>
/// The bonus round's meter: taps raise it, it sinks ever faster between them, and the fuller it is the more a tap earns.
/// </summary>
public sealed class BonusMeter
{
    private const float MinLevel = 1, MaxLevel = 1.5f;
    private const float FirstTapStep = 0.2f, TapStep = 0.04f;
    private const float InitialFallSpeed = 0.1f, FallAcceleration = 4;
    private const float PointsOfAFullTap = 3.25f;

    /// <summary>Points are saved up into lumps worth showing; a slow player gets the crumbs after a while.</summary>
    private const float Lump = 5;

    private const double SecondsBeforeCrumbs = 1.5, SecondsAfterCrumbs = 0.33;

    /// <summary>Within each distance of the top, the meter sinks by so many times its speed more.</summary>
    private static readonly (float Distance, float Factor)[] Drags = [(0.3f, 0.5f), (0.15f, 1), (0.07f, 2)];

    private float _level = MinLevel;
    private float _fallSpeed = InitialFallSpeed;
    private float _unpaid;
    private double _lastCrumbs = double.NegativeInfinity;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float currentNormalizedBonus => (_level - MinLevel) / (MaxLevel - MinLevel);

    /// <summary>The points paid out so far.</summary>
    public int bonusGameGlowmer { get; private set; }

    /// <summary>Takes a tap at a time in seconds, and returns the points that it pays out.</summary>
    public int Tap(double now)
    {
        _level = Math.Min(_level + (_level <= MinLevel ? FirstTapStep : TapStep), MaxLevel);
        _fallSpeed = InitialFallSpeed;
        _unpaid += currentNormalizedBonus * PointsOfAFullTap;

        if (now - _lastCrumbs <= SecondsAfterCrumbs) return 0;
        if (_unpaid < Lump)
        {
            if (now - _lastCrumbs <= SecondsBeforeCrumbs) return 0;
            (_unpaid, _lastCrumbs) = (Math.Max(_unpaid, 1), now);
        }

        var points = (int)_unpaid;
        _unpaid -= points;
        bonusGameGlowmer += points;
        return points;
    }

    public void Fall(float seconds)
    {
        if (_level <= MinLevel) return;

        var fall = _fallSpeed * seconds;
        _level -= fall;
        foreach (var (distance, factor) in Drags)
        {
            if (MaxLevel - _level < distance) _level -= factor * fall;
        }

        _level = Math.Max(_level, MinLevel);
        _fallSpeed += FallAcceleration * fall;
    }
}
