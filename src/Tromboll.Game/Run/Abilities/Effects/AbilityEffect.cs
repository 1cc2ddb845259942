namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>
/// What one ability does. It never touches the board itself: it shows trigger volumes, and the board reacts to their tags.
/// It is made once and serves every use; a use while it acts starts it over.
/// </summary>
public abstract class AbilityEffect : LevelComponent
{
    /// <summary>The time that a volume takes to grow, and that a flash of darkness lasts.</summary>
    protected const double GrowthTime = 0.2;

    private const float TallestVolume = 8;

    private Sequence? _secuenciaPulsoTempo;

    public bool active { get; private set; }

    /// <summary>Dims the scenery.</summary>
    protected CameraFadeDarkControl? Darkening { get; private set; }

    private TempoController? Clock => field ??= RequireTagged<TempoController>(Tags.TempoController);

    /// <summary>Each effect says what the two power values of its owner's rank mean to it.</summary>
    public abstract void Activate(float first, int second);

    /// <summary>Its owner has left the lead. Some effects end here; others go on.</summary>
    public abstract void TurnOff();

    /// <summary>The scale at which a volume one unit across reaches a range.</summary>
    protected static Vector3 ScaleFor(float range) => new(2 * range, Math.Min(2 * range, TallestVolume), 2 * range);

    protected override void OnCreated() => Darkening = RequireTagged<CameraFadeDarkControl>(Tags.CameraFollowContainer);

    /// <summary>The tempo units until some beats after the next: 0.1 past a beat, 4 beats give 0.4 + 2.</summary>
    protected double UntilBeatsAfterNext(int beats) => (Clock?.UntilNextBeat() ?? Tempo.Beat) + Tempo.Beats(beats);

    /// <summary>Drops what was left of the last use, and gives the empty course of the new one.</summary>
    protected Sequence Begin()
    {
        _secuenciaPulsoTempo?.Kill();
        active = true;
        return _secuenciaPulsoTempo = NewSequence();
    }

    protected virtual void Deactivate()
    {
        _secuenciaPulsoTempo?.Kill();
        active = false;
    }
}
