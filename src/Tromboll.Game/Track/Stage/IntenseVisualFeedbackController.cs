using static Tromboll.Game.Track.Stage.IntenseVisualFeedbackType;

namespace Tromboll.Game.Track.Stage;

/// <summary>
/// Plays the stage effects on the beats that the song marks for them: slot i on those of list i. The better the player
/// keeps the rhythm, the fuller the music and the more of them play.
/// </summary>
public sealed class IntenseVisualFeedbackController : LevelComponent
{
    /// <summary>Balloons are let go early, so that they are in the air on their mark.</summary>
    private const int BalloonShift = -8;

    private Slot?[] _slots = [];
    private ParsedMidi? _parsedMidi;
    private GameMusicController? _gameMusicController;

    /// <summary>At most one for each of the song's lists; a slot may be empty.</summary>
    public required IReadOnlyList<Template?> visualFeedbacksPrefab { get; init; }

    /// <summary>Raised for each effect that has played.</summary>
    public Signal<VisualFeedbackType> Played { get; } = new();

    public void PlayBeat(int numBeat)
    {
        if (_parsedMidi is null) return;

        for (var i = 0; i < Math.Min(_slots.Length, _parsedMidi.SpecialEffects.Length); i++)
        {
            if (_slots[i] is not { } slot) continue;
            if (!slot.AdvanceTo(numBeat, _parsedMidi.SpecialEffects[i].visualEffects) || !MusicQualityOkForVisualFeedback(i))
                continue;

            slot.Play();
            Played.Raise(slot.Kind);
        }
    }

    public bool MusicQualityOkForVisualFeedback(int indexFeedback) =>
        _gameMusicController?.MusicQuality() >= _slots[indexFeedback]?.Kind switch
        {
            VisualFeedbackType.ColoredDustFountain or VisualFeedbackType.Serpentines => 1,
            VisualFeedbackType.Fireworks or VisualFeedbackType.MirrorBallLights => 1,
            VisualFeedbackType.BorderLow or VisualFeedbackType.BorderHi or VisualFeedbackType.LaserForms => 0.5f,
            VisualFeedbackType.FloorLights or VisualFeedbackType.FloorLightsTrails => 0.25f,
            _ => 0,
        };

    protected override void OnCreated() => _slots = [.. visualFeedbacksPrefab.Select(Fill)];

    protected override void OnFirstFrame()
    {
        _parsedMidi = RequireSong();
        _gameMusicController = _parsedMidi?.Object.FindInParents<GameMusicController>();
    }

    private Slot? Fill(Template? template)
    {
        if (template is null) return null;
        if (template.Create(Object).Find<IntenseVisualFeedbackType>() is { } effect)
            return new Slot(effect.visualFeedbackType, effect.GetActionVisualFeedback());

        Log.Error($"*** ERROR ***  'IntenseVisualFeedbackType' not found in '{template.Name}' prefab");
        return null;
    }

    private sealed record Slot(VisualFeedbackType Kind, Action Play)
    {
        private int _cursor;

        /// <summary>Passes the marks before a beat, and tells whether that beat is marked.</summary>
        public bool AdvanceTo(int beat, int[] marks)
        {
            var mark = beat - (Kind == VisualFeedbackType.Ballons ? BalloonShift : 0);
            while (_cursor < marks.Length && marks[_cursor] < mark) _cursor++;
            return _cursor < marks.Length && marks[_cursor] == mark;
        }
    }
}
