using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.Run.Scoring;

/// <summary>The score of a run and its multiplier. The score panel and the floating numbers listen to its signals.</summary>
public sealed class GlowmerController : Component
{
    private bool _isRhythmMissed;

    public required int GoodPoints { get; init; }

    public required int PerfectPoints { get; init; }

    public required int PerfectPlusPoints { get; init; }

    /// <summary>The highest multiplier that beats can reach; only confetti goes beyond it.</summary>
    public required int MaxMultiplier { get; init; }

    /// <summary>For each multiplier, the correct beats in a row that lead to the next. Entry 0 is not read.</summary>
    public required IReadOnlyList<int> BeatsMultiplier { get; init; }

    public int CurrentPoints { get; private set; }

    public int CurrentMultiplier { get; private set; } = 1;

    public int CurrentMultiplierBeats { get; private set; }

    /// <summary>The way to the next multiplier, from 0 to 1; 1 at and above the maximum.</summary>
    public float CurrentMultiplierProgress { get; private set; }

    /// <summary>The leader is the character that the zone asks for.</summary>
    public bool CharacterZoneOk { get; private set; }

    /// <summary>Raised when anything that the score panel shows may have changed.</summary>
    public Signal Changed { get; } = new();

    public Signal MultiplierRaised { get; } = new();

    public Signal ConfettiCollected { get; } = new();

    /// <summary>Raised for points won at a place on the track, already multiplied.</summary>
    public Signal<(Vector3 Position, int Points)> PointsWon { get; } = new();

    public void TempoControllerFeedback(TempoControllerFeedbacks verdict)
    {
        _isRhythmMissed = verdict is TouchRepeatOnTheBeat or MissingTouchOnTheBeat or TouchWhenStumbling;
        switch (verdict)
        {
            case PerfectPlus: PerfectPlusBeat(); break;
            case Perfect: PerfectBeat(); break;
            case Good: GoodBeat(); break;
            case FriendlyAutomaticMovement: FriendlyAutomaticBeat(); break;
            case TouchRepeatOnTheBeat or MissingTouchOnTheBeat: RhythmMissed(); break;
            default: Changed.Raise(); break;
        }
    }

    /// <summary>The leader was hit.</summary>
    public void FatalError()
    {
        _isRhythmMissed = true;
        UpdateMultiplier(GlowmerEvent.fatal);
        Changed.Raise();
    }

    /// <param name="checkRhythm">Gives nothing when the last beat was lost or the leader has just been hit.</param>
    public void AddToPointsByMultiplier(Vector3 position, int points, bool checkRhythm)
    {
        if (checkRhythm && _isRhythmMissed) return;

        AddPoints(points * CurrentMultiplier);
        PointsWon.Raise((position, points * CurrentMultiplier));
    }

    /// <summary>Photos are not multiplied.</summary>
    public void AddPhotoScore(int points) => AddPoints(points);

    /// <summary>Lifts the multiplier. What goes beyond the maximum lasts some beats; below it, the step stays.</summary>
    public void AddConfettiMultiplier(int increase, int beatsActive)
    {
        var progress = CurrentMultiplierProgress;
        RaiseMultiplier(increase);
        if (CurrentMultiplier < MaxMultiplier)
        {
            CurrentMultiplierProgress = progress;
            CurrentMultiplierBeats = (int)MathF.Round(progress * BeatsMultiplier[CurrentMultiplier]);
        }

        Changed.Raise();
        ConfettiCollected.Raise();
        SheduleEndOfConfettiMultiplier(beatsActive);
    }

    public void UpdateCharacterZonePointsBurst(bool characterZonePointsBurst)
    {
        CharacterZoneOk = characterZonePointsBurst;
        Changed.Raise();
    }

    private void PerfectPlusBeat() => CorrectBeat(PerfectPlusPoints);

    private void PerfectBeat() => CorrectBeat(PerfectPoints);

    private void GoodBeat() => CorrectBeat(GoodPoints);

    /// <summary>The beat that completes a step already scores at the new multiplier.</summary>
    private void CorrectBeat(int points)
    {
        UpdateMultiplier(GlowmerEvent.correct);
        AddPoints(CurrentMultiplier * points);
    }

    private void FriendlyAutomaticBeat() => AddPoints(CurrentMultiplier * GoodPoints);

    private void RhythmMissed()
    {
        UpdateMultiplier(GlowmerEvent.miss);
        Changed.Raise();
    }

    private void AddPoints(int points)
    {
        CurrentPoints += points;
        Changed.Raise();
    }

    private void UpdateMultiplier(GlowmerEvent glowmerEvent)
    {
        if (glowmerEvent != GlowmerEvent.correct)
        {
            StartMultiplier(glowmerEvent == GlowmerEvent.fatal ? 1 : Math.Max(CurrentMultiplier - 1, 1));
        }
        else if (CurrentMultiplier < MaxMultiplier)
        {
            CurrentMultiplierProgress = (float)++CurrentMultiplierBeats / BeatsMultiplier[CurrentMultiplier];
            if (CurrentMultiplierProgress >= 1) RaiseMultiplier(1);
        }
    }

    private void RaiseMultiplier(int steps)
    {
        StartMultiplier(CurrentMultiplier + steps);
        MultiplierRaised.Raise();
        ReportToNewChallengesControllerMultiplierUp();
    }

    private void ReportToNewChallengesControllerMultiplierUp()
    {
        ActiveChallenges.Set(challenge => challenge.scoreMultiplier = CurrentMultiplier);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.ScoreMultiplier);
    }

    private void SheduleEndOfConfettiMultiplier(int beats) => this.AfterBeats(beats, EndOfConfettiMultiplier);

    private void EndOfConfettiMultiplier()
    {
        if (CurrentMultiplier <= MaxMultiplier) return;

        StartMultiplier(CurrentMultiplier - 1);
        Changed.Raise();
    }

    private void StartMultiplier(int multiplier) =>
        (CurrentMultiplier, CurrentMultiplierBeats, CurrentMultiplierProgress) =
            (multiplier, 0, multiplier < MaxMultiplier ? 0 : 1);
}
