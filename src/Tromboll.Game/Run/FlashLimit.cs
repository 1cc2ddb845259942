namespace Tromboll.Game.Run;

/// <summary>Keeps a flash that the player can set off at will under three a second with the reduced sensory load.</summary>
public sealed class FlashLimit
{
    private const double CalmSecondsBetween = 0.4;

    private double _last = double.NegativeInfinity;

    /// <summary>Whether it may flash now; a yes counts as a flash.</summary>
    public bool Allows()
    {
        var now = World.Current.Time.UnscaledNow;
        if (Settings.IsCalm && now - _last < CalmSecondsBetween) return false;

        _last = now;
        return true;
    }
}
