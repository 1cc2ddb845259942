using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;

namespace Tromboll.Content.Cast;

/// <summary>
/// Sits beside a character's animator and performs its moves: it eases from one into the next, and blinks.
/// A scripted scene can play any move through <see cref="Perform"/>, and a still picture through <see cref="Strike"/>.
/// </summary>
public sealed class PlushRig : Component
{
    private const string PoseSlot = "TemporalPose";
    private const string Tempo = "timeScaleActual";
    private const float BlendSeconds = 0.14f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>How far ears and tail lag behind the body: 80 ms at 120 bpm.</summary>
    private const float LagBeats = 0.16f;

    private readonly PlushSkeleton _skeleton;
    private readonly int _characterId;
    private PlushMove? _move;
    private PlushPose _shown, _left;
    private double _changedAt = double.NegativeInfinity;

    internal PlushRig(PlushSkeleton skeleton, int characterId)
    {
        (_skeleton, _characterId) = (skeleton, characterId);

        // Each character opens with a dance of its own.
        DanceClips = [.. Dances.All.Select((_, i) => ClipOf(Dances.All[(i + characterId - 1) % Dances.All.Count]))];
        StumbleClip = ClipOf(Moods.Stumble);
        Animator = BuildAnimator();
    }

    /// <summary>
    /// Stands idle until the float "timeScaleActual" is above 0, then dances unless the bool "pause" is set. The int
    /// "danceDjState" picks the slot "DanceDJ-0" or "DanceDJ-1"; the bool "temporalPose" plays the slot "TemporalPose", the bool
    /// "isDepressed" mopes and the trigger "success" celebrates.
    /// </summary>
    public Animator Animator { get; }

    public AnimationClip[] DanceClips { get; }

    public AnimationClip StumbleClip { get; }

    /// <summary>Worn in place of the face of the move, when set.</summary>
    public Expression? Face { get; set; }

    public AnimationClip ClipOf(PlushMove move) =>
        new(move.Name, move.Beats * PlushMove.SecondsPerBeat, seconds =>
            Show(move, seconds / PlushMove.SecondsPerBeat))
        { Loops = move.Loops };

    /// <summary>Plays a move from its start, at 120 bpm, in place of dancing or idling; null goes back to those.</summary>
    public void Perform(PlushMove? move)
    {
        Animator.SetBool("performing", move is not null);
        if (move is null) return;

        Animator.SetClip("Performance", ClipOf(move));
        Animator.Play("Performance");
    }

    /// <summary>Freezes in a move's pose at a beat, and switches the animator off. The model need not be awake.</summary>
    public void Strike(PlushMove move, float beat = 0)
    {
        Animator.Enabled = false;
        var pose = move.PoseAt(beat);
        _skeleton.Bend(pose, Earlier(move, beat));
        _skeleton.Show(Face ?? pose.Face);
    }

    private static PlushPose Earlier(PlushMove move, float beat) =>
        move.PoseAt(move.Loops ? (beat - LagBeats + move.Beats) % move.Beats : Math.Max(beat - LagBeats, 0));

    private Animator BuildAnimator()
    {
        // Those who idle side by side must not wave in step.
        var idle = Moods.Idle with { PoseAt = beat => Moods.Idle.PoseAt((beat + 7.3f * _characterId) % Moods.Idle.Beats) };
        var animator = new Animator()
            .Bools("pause", "temporalPose", "isDepressed", "performing").Ints("danceDjState").Floats("velocidadPiernas")
            .State("Idle", ClipOf(idle))
            .State("DanceDJ-0", DanceClips[0], Tempo, inStep: true)
            .State("DanceDJ-1", DanceClips[1], Tempo, inStep: true)
            .State(PoseSlot, StumbleClip, Tempo)
            .State("Downcast", ClipOf(Moods.Downcast))
            .State("Performance")
            .State("Success", ClipOf(Moods.Success))
            .OnTrigger("success", "Success");
        foreach (var state in (string[])["Idle", "DanceDJ-0", "DanceDJ-1", PoseSlot, "Downcast", "Performance"])
        {
            animator.When(() => animator.CurrentState != "Success" && WantedState() == state, state);
            animator.When(() => WantedState() == state, state, from: "Success", afterClip: true);
        }

        return animator;
    }

    private string WantedState() =>
        Animator.GetBool("performing") ? "Performance"
        : Animator.GetBool("isDepressed") ? "Downcast"
        : Animator.GetBool("pause") || Animator.GetFloat(Tempo) <= 0 ? "Idle"
        : Animator.GetBool("temporalPose") ? PoseSlot
        : Animator.GetInt("danceDjState") == 0 ? "DanceDJ-0" : "DanceDJ-1";

    private void Show(PlushMove move, float beat)
    {
        var now = Animator.Unscaled ? Time.UnscaledNow : Time.Now;
        if (_move is not null && !ReferenceEquals(move, _move)) (_left, _changedAt) = (_shown, now);
        _move = move;

        var blend = Rhythm.Ramp((float)Math.Min(now - _changedAt, BlendSeconds), 0, BlendSeconds);
        _shown = PlushPose.Lerp(_left, move.PoseAt(beat), blend);
        _skeleton.Bend(_shown, PlushPose.Lerp(_left, Earlier(move, beat), blend));

        // Each blinks at a pace of its own, from every 2.8 s to every 4.2 s.
        var face = Face ?? _shown.Face;
        var blinks = face == Expression.Smile && (now + _characterId) % (2.7 + 0.127 * _characterId) < BlinkSeconds;
        _skeleton.Show(blinks ? Expression.Blink : face);
    }
}
