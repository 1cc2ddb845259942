namespace Tromboll.Game.Track.Minions;

/// <summary>
/// The procession: minions that were won over march in pairs on either side of the team, and score as they dance.
/// </summary>
public sealed class MinionsTrombollController : LevelComponent
{
    private const float SideOffset = 1.75f;
    private const float InwardYaw = 20;
    private const int BeatsPerScore = 4;

    /// <summary>One for each pair, the head first.</summary>
    private readonly List<SceneObject> _minionsSlots = [];

    private WaypointController? _waypointController;
    private TempoController? _tempoController;
    private InGameController? _inGameController;

    public int numberOfMinions { get; private set; }

    /// <summary>The cell that the head stands on.</summary>
    public int indexPosition { get; private set; }

    public void StartMinionsTromboll() => this.AfterBeats(1, GoNextPosition).Looped();

    public void AddMinion(SceneObject minion)
    {
        var opensAPair = numberOfMinions++ % 2 == 0;
        if (opensAPair) NewMinionsSlot();
        minion.SetParent(_minionsSlots[^1], keepWorldPose: true);

        // The longer the procession, the farther the leap to its tail.
        var slots = _minionsSlots.Count;
        var beats = Math.Min(slots / 4, 3) + 2;
        var height = slots switch { < 2 => 0.5f, < 4 => 1.5f, _ => 3 };
        var side = opensAPair ? 1 : -1;
        minion.TweenLocalJump(new Vector3(side * SideOffset, 0, 0), height, 1, Tempo.Beats(beats)).OnTempo();
        minion.TweenLocalRotate(Rotations.Yaw(-side * InwardYaw), Tempo.Beats(beats)).OnTempo();
        if (_tempoController is { } clock) DanceStart(minion, beats, clock);
    }

    protected override void OnFirstFrame()
    {
        _waypointController = RequireTagged<WaypointController>(Tags.WaypointController);
        _tempoController = RequireTagged<TempoController>(Tags.TempoController);
        _inGameController = RequireTagged<InGameController>(Tags.InGameController);
    }

    /// <summary>
    /// Scores for a minion on every fourth beat of its dance. Won during beat 10 with a leap of 2 beats, it dances from
    /// beat 13, finds its step by 14, and scores on 18, 22, 26…
    /// </summary>
    private void DanceStart(SceneObject minion, int leapBeats, TempoController clock) =>
        this.AfterBeats(BeatsPerScore, () => _inGameController?.MinionInMinionsTromboll(minion.Position))
            .Looped().Delayed(clock.UntilNextBeat() + Tempo.Beats(leapBeats + clock.numBeat % 2 + 1));

    private void GoNextPosition()
    {
        indexPosition++;
        for (var slot = 0; slot < _minionsSlots.Count; slot++) MinionsSlotPosition(slot);
    }

    private void NewMinionsSlot()
    {
        _minionsSlots.Add(Object.AddChild(new SceneObject($"minionsSlot-{_minionsSlots.Count}")));
        MinionsSlotPosition(_minionsSlots.Count - 1);
    }

    private void MinionsSlotPosition(int slot)
    {
        if (_waypointController is { } lanes) _minionsSlots[slot].PlaceAt(lanes.WorldWaypointCentralLane(indexPosition - slot));
    }
}
