namespace Tromboll.Game.Run.Runners;

/// <summary>Picks a runner's dances and keeps them on the tempo. Two slots take turns, so that dances blend.</summary>
public sealed class DanceDJ : LevelComponent
{
    /// <summary>The tempo units after a stumble in which another is ignored.</summary>
    private const double StumbleRest = 0.1;

    private IReadOnlyList<AnimationClip> _unlockedDances = [];
    private TempoController? _tempoController;
    private Sequence? _stumble;
    private int _selectedDance;
    private int _slot;

    public required IReadOnlyList<AnimationClip> allDancesAnimationClip { get; init; }

    public required AnimationClip stumbleAnimationClip { get; init; }

    private Animator Animator => field ??= Get<Animator>();

    public void UpdateCharactersTempo(float timeScale)
    {
        Animator.SetFloat("timeScaleActual", timeScale);
        Animator.SetFloat("velocidadPiernas", timeScale);
    }

    /// <summary>Changes to any dance but the present one.</summary>
    public void NextRandomDance()
    {
        if (_unlockedDances.Count < 2) return;

        _selectedDance = (_selectedDance + World.Random.Next(1, _unlockedDances.Count)) % _unlockedDances.Count;
        Dance(slot: 1 - _slot);
    }

    public void StartTemporalPose(AnimationClip poseAnimationClip)
    {
        Animator.SetClip("TemporalPose", poseAnimationClip);
        Animator.SetBool("temporalPose", true);
    }

    public void EndTemporalPose() => Animator.SetBool("temporalPose", false);

    /// <summary>Staggers until one beat after the next.</summary>
    public void Stumble()
    {
        if (_stumble is { IsActive: true }) return;

        StartTemporalPose(stumbleAnimationClip);
        _stumble = After((_tempoController?.UntilNextBeat() ?? 0) + Tempo.Beat, EndTemporalPose).Wait(StumbleRest).OnTempo();
    }

    public void Pause(bool pause) => Animator.SetBool("pause", pause);

    /// <summary>Leaves only the unlocked dances to pick from.</summary>
    public void InitializeDances(IEnumerable<PlushieDance> dances) => _unlockedDances =
        [.. dances.Where(dance => dance.Unlocked)
            .Select(dance => allDancesAnimationClip.First(clip => clip.Name == dance.DanceId))];

    protected override void OnFirstFrame()
    {
        _unlockedDances = allDancesAnimationClip;
        _tempoController = RequireTagged<TempoController>(Tags.TempoController);
        UpdateCharactersTempo((float)Tempo.TimeScale);
        if (_unlockedDances.Count > 0) Dance(slot: 0);
        else Log.Error("*** ERROR *** No hay bailes desbloqueados [ DanceDJ ]");
    }

    private void Dance(int slot)
    {
        _slot = slot;
        Animator.SetClip($"DanceDJ-{slot}", _unlockedDances[_selectedDance]);
        Animator.SetInt("danceDjState", slot);
    }
}
