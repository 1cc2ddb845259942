namespace Tromboll.Game.Run.Music;

// How the mix follows the player's rhythm.
public sealed partial class GameMusicController
{
    private const int MultiTrackPressesPerSnapshot = 4;
    private const int MultiTrackFaultCost = 3;
    private const int FilterFaultCost = 2;

    private int selectedTracksSnapshotBeforePause;

    /// <summary>The index of the snapshot in use; -1 before the first frame.</summary>
    public int selectedTracksSnapshot { get; private set; } = -1;

    /// <summary>The rhythm's quality, from 0 up: good presses add to it and faults take from it.</summary>
    public int userTempoOkInARow { get; private set; }

    private bool IsMultiTrack => gameMusicControllerType == GameMusicControllerType.MultiTracks;
    private int NumUserTempoOkBySnapshot => IsMultiTrack ? MultiTrackPressesPerSnapshot : 1;
    private int MaxUserTempoOkInARow => NumUserTempoOkBySnapshot * tracksSnapshots.Length;
    private int FullMix => tracksSnapshots.Length - 1;
    private double BeatSeconds => _parsedMidi is { bpm: > 0 } song ? 60.0 / song.bpm : InstantBlend;

    /// <summary>From 0 for the poorest mix to 1 for the full one.</summary>
    public float MusicQuality() => FullMix > 0 ? (float)selectedTracksSnapshot / FullMix : 1;

    public void TempoControllerFeedback(TempoControllerFeedbacks verdict)
    {
        switch (verdict)
        {
            case TempoControllerFeedbacks.PerfectPlus or TempoControllerFeedbacks.Perfect or TempoControllerFeedbacks.Good:
            case TempoControllerFeedbacks.FriendlyAutomaticMovement when !IsMultiTrack:
                if (userTempoOkInARow < MaxUserTempoOkInARow) SetQuality(userTempoOkInARow + 1);
                break;
            case TempoControllerFeedbacks.TouchRepeatOnTheBeat or TempoControllerFeedbacks.MissingTouchOnTheBeat:
                SetQuality(Math.Max(0, userTempoOkInARow - (IsMultiTrack ? MultiTrackFaultCost : FilterFaultCost)));
                break;
        }
    }

    public void ObstacleCollision() => SetQuality(0);

    /// <summary>The photo mini-game always has the full mix.</summary>
    public void PhotoGameOn() => RestoreFullMix();

    /// <summary>Fills the mix for the results, without changing what <see cref="MusicQuality"/> says.</summary>
    public void EndInGame() => BlendTo(FullMix, BeatSeconds);

    /// <summary>Blends to another snapshot over one beat. An index that is out of range, or already in use, is ignored.</summary>
    public void SelectTracksSnapshot(int newSelectedTracksSnapshot)
    {
        if (newSelectedTracksSnapshot < 0 || newSelectedTracksSnapshot > FullMix) return;
        if (newSelectedTracksSnapshot == selectedTracksSnapshot) return;

        selectedTracksSnapshot = newSelectedTracksSnapshot;
        BlendTo(selectedTracksSnapshot, BeatSeconds);
    }

    public void SelectInitialTracksSnapshot(int snapshot)
    {
        selectedTracksSnapshot = snapshot;
        BlendTo(snapshot, InstantBlend);
    }

    private void SetQuality(int quality)
    {
        userTempoOkInARow = quality;
        SelectTracksSnapshot(quality / NumUserTempoOkBySnapshot);
    }

    private void RestoreFullMix()
    {
        userTempoOkInARow = MaxUserTempoOkInARow;
        SelectInitialTracksSnapshot(FullMix);
    }

    private void BlendTo(int snapshot, double seconds) => World.Audio.Mixer.TransitionTo(tracksSnapshots[snapshot], seconds);
}
