namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>
/// An effect that goes on when its owner leaves the lead. It lasts long, so it darkens the scenery only for a flash.
/// </summary>
public abstract class LingeringEffect : AbilityEffect
{
    private Sequence? _flash;

    public bool activeFadeDarkControl => _flash is { IsActive: true };

    public override void TurnOff()
    {
        if (!activeFadeDarkControl) return;

        _flash?.Kill();
        Darkening?.AbilityOff();
    }

    protected void FlashDarkening()
    {
        _flash?.Kill();
        Darkening?.AbilityOn();
        _flash = After(GrowthTime, () => Darkening?.AbilityOff());
    }
}
