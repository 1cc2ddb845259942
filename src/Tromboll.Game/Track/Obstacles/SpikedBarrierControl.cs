namespace Tromboll.Game.Track.Obstacles;

/// <summary>Pops spikes up and down on the beat, and blinks in the beat before they rise.</summary>
public sealed class SpikedBarrierControl : Component
{
    /// <summary>A height far below the track, where nothing is seen or touched.</summary>
    private const float OutOfReach = -999;

    private const double MoveSeconds = 0.2;

    /// <summary>The spikes hurt only once they are halfway up.</summary>
    private const double SecondsUntilHarmful = 0.1;

    private float _raisedHeight;
    private Vector3 _raisedCenter;

    public required SceneObject spikedBarrierSkin { get; init; }

    public required SceneObject readyWarningSpikedBarrierSkin { get; init; }

    /// <summary>The beats before the first rise; with none, it starts raised.</summary>
    public int beatsToStartActive { get; set; }

    public int beatsObstacleActive { get; init; } = 1;

    /// <summary>The beats for which the spikes are down.</summary>
    public int beastObstacleInactive { get; init; } = 1;

    public bool showReadyWarning { get; init; } = true;

    /// <summary>How far the spikes sink.</summary>
    public float ySkinMovement { get; init; } = 0.75f;

    private BoxTrigger Volume => field ??= Get<BoxTrigger>();

    private float SunkHeight => _raisedHeight - ySkinMovement;

    protected override void OnFirstFrame()
    {
        Object.Parent?.FindInTree<SpikedBarrierControlPatternSyncStart>()?.Apply();
        readyWarningSpikedBarrierSkin.Active = false;
        (_raisedHeight, _raisedCenter) = (spikedBarrierSkin.LocalPosition.Y, Volume.Center);
        if (beatsToStartActive <= 0)
        {
            StartCycle();
            return;
        }

        MakeHarmless();
        ShowAt(SunkHeight);
        RiseAfter(NewSequence(), beatsToStartActive).Call(StartCycle).OnTempo();
    }

    private void StartCycle()
    {
        var cycle = NewSequence().Wait(Tempo.Beats(beatsObstacleActive));
        if (!showReadyWarning || beastObstacleInactive > 1) cycle.Call(Sink);
        RiseAfter(cycle, beastObstacleInactive).Looped().OnTempo();
    }

    /// <summary>Adds a wait, of which the warning takes the last beat, and the rise.</summary>
    private Sequence RiseAfter(Sequence sequence, int beats) => showReadyWarning
        ? sequence.Wait(Tempo.Beats(Math.Max(beats - 1, 0))).Call(Warn).Wait(Tempo.Beat).Call(Rise)
        : sequence.Wait(Tempo.Beats(beats)).Call(Rise);

    private void Sink()
    {
        MakeHarmless();
        spikedBarrierSkin.TweenLocalMoveY(SunkHeight, MoveSeconds).Eased(Ease.OutExpo);
    }

    private void Warn()
    {
        MakeHarmless();
        ShowAt(SunkHeight);
        readyWarningSpikedBarrierSkin.Active = true;
        NewSequence()
            .CallAt(0.1, () => ShowAt(OutOfReach))
            .CallAt(0.3, () => ShowAt(SunkHeight))
            .CallAt(0.4, () => readyWarningSpikedBarrierSkin.Active = false)
            .OnTempo();
    }

    private void Rise()
    {
        spikedBarrierSkin.TweenLocalMoveY(_raisedHeight, MoveSeconds).Eased(Ease.OutBounce);
        After(SecondsUntilHarmful, () => Volume.Center = _raisedCenter);
    }

    private void MakeHarmless() => Volume.Center = Vector3.UnitY * OutOfReach;

    private void ShowAt(float height) => spikedBarrierSkin.LocalPosition = spikedBarrierSkin.LocalPosition with { Y = height };
}
