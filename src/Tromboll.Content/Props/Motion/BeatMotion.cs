namespace Tromboll.Content.Props.Motion;

/// <summary>Poses its object by the beat of the run, or at 120 bpm where no run is on.</summary>
/// <param name="pose">Is given the object and the beats, with their fraction.</param>
internal sealed class BeatMotion(Action<SceneObject, float> pose) : Component
{
    private TempoController? _clock;

    /// <summary>Hovers at a height with its face tipped up to the camera, bouncing on every beat and swaying over four.</summary>
    public static BeatMotion Hover(float height) => new((item, beat) =>
    {
        item.LocalPosition = Vector3.UnitY * (height + 0.09f * MathF.Abs(float.SinPi(beat)));
        item.LocalRotation = Rotations.Yaw(24 * float.SinPi(beat / 2)) * Rotations.Pitch(-16);
    });

    /// <summary>Squashes on every beat, like jelly.</summary>
    public static BeatMotion Throb(float amount) => new((thing, beat) =>
    {
        var squash = amount * float.CosPi(2 * beat);
        thing.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
    });

    protected override void OnFirstFrame() => _clock = World.Scenes.FindTagged<TempoController>(Tags.TempoController);

    protected override void OnLateFrame() => pose(Object, (float)(_clock?.PulseBeats ?? Time.Now / Tempo.Beat));
}
