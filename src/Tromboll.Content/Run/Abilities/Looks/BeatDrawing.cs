namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>
/// Something drawn afresh in every frame as a function of the beat: it has no objects to move and nothing to update.
/// </summary>
internal abstract class BeatDrawing : Component, IDrawable
{
    private TempoController? _clock;

    public void Draw(ScenePass pass)
    {
        var unscaled = Matrix4x4.CreateFromQuaternion(Object.Rotation);
        unscaled.Translation = Object.Position;
        Draw(pass, unscaled, (float)(_clock?.PulseBeats ?? pass.Time / Tempo.Beat));
    }

    /// <param name="pose">The object's place and turn, without its scale.</param>
    protected abstract void Draw(ScenePass pass, in Matrix4x4 pose, float beat);

    protected override void OnFirstFrame() => _clock = World.Scenes.FindTagged<TempoController>(Tags.TempoController);
}
