namespace Tromboll.Game.Run.Runners;

/// <summary>Shows the puff in which a fallen leader vanishes.</summary>
public sealed class SimulateDeath : Component
{
    private const double Seconds = 1;

    public required SceneObject deathEffect { get; init; }

    public void Apply()
    {
        this.KillTweens();
        deathEffect.Active = false; // Two leaders can fall within the second.
        deathEffect.Active = true;
        After(Seconds, () => deathEffect.Active = false);
    }

    protected override void OnFirstFrame() => deathEffect.Active = false;
}
