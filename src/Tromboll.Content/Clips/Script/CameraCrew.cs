using Tromboll.Content.Art;

namespace Tromboll.Content.Clips.Script;

/// <summary>Works a clip's one camera: its cuts and moves, its shakes, and the iris that hides the seam of a loop.</summary>
internal sealed class CameraCrew
{
    private const float FieldOfView = 34;
    private const float GlassDistance = 0.4f, GlassHeight = 9;
    private const float ShakeBeats = 1.2f, ShakeDegrees = 1.1f;

    /// <summary>The radius, on the glass, of an iris that clears the corners.</summary>
    private const float OpenIris = 9.5f, ShutIris = 0.02f;

    private static readonly ScreenLazy<Mesh> IrisMesh = new(() =>
        Shapes.Sheet(64, 1, Palette.Grape, (u, v) => Rotations.Roll(360 * u).Turn(Vector3.UnitY) * (1 + v * OpenIris / ShutIris))
            .TwoSided().ToMesh());

    private readonly Keyframes<View> _view = new(default);
    private readonly Keyframes<float> _shake = new(0), _opening = new(OpenIris);
    private readonly Keyframes<Lighting> _lighting;
    private readonly Camera _camera = new() { FieldOfView = FieldOfView };
    private readonly SceneObject _iris = new SceneObject("Iris").At(0, 0, -1)
        .With(new MeshRenderer(IrisMesh.Value, new Material { Unlit = true }));

    public CameraCrew(Lighting lighting)
    {
        _lighting = new Keyframes<Lighting>(lighting);
        var unit = 2 * GlassDistance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / GlassHeight;
        Glass = new SceneObject("Glass").At(0, 0, GlassDistance).Scaled(unit).WithChildren(_iris);
        Object = new SceneObject("Camera").With(_camera).WithChildren(Glass);
    }

    public SceneObject Object { get; }

    /// <summary>What hangs here lies over the picture, which is 16 by 9 about the origin, with +x to the right.</summary>
    public SceneObject Glass { get; }

    public CameraCrew Cut(float beat, View view) => Move(beat, view, 0);

    /// <summary>Cuts to one view and drifts to another.</summary>
    public CameraCrew Shot(float beat, float until, View from, View to) => Cut(beat, from).Move(beat, to, until - beat);

    public CameraCrew Move(float beat, View view, float beats)
    {
        _view.Add(beat, view, beats, Ease.InOutSine);
        return this;
    }

    /// <summary>The reduced sensory load leaves it out.</summary>
    public CameraCrew Shake(float beat)
    {
        if (Settings.IsCalm) return this;
        _shake.Add(beat, ShakeDegrees);
        _shake.Add(beat, 0, ShakeBeats, Ease.OutQuad);
        return this;
    }

    public CameraCrew Light(float beat, Lighting lighting)
    {
        _lighting.Add(beat, lighting);
        return this;
    }

    /// <summary>Opens on the first beat and has shut again by the last.</summary>
    public void Iris(float lastBeat)
    {
        const float beats = 0.7f;
        _opening.First = ShutIris;
        _opening.Add(0, OpenIris, beats, Ease.OutQuad);
        _opening.Add(lastBeat - beats, ShutIris, beats, Ease.InQuad);
    }

    public void Show(float beat)
    {
        var (from, to, share) = _view.At(beat);
        var focus = Vector3.Lerp(from.Focus.At(beat), to.Focus.At(beat), share);
        var rotation = Rotations.Euler(float.Lerp(from.Pitch, to.Pitch, share), 180 + float.Lerp(from.Yaw, to.Yaw, share), 0);
        Object.LocalPosition = focus - rotation.Turn(Vector3.UnitZ) * float.Lerp(from.Distance, to.Distance, share);
        Object.LocalRotation = rotation * Rotations.Pitch(_shake.At(beat, float.Lerp) * float.SinPi(7 * beat));
        _camera.Lighting = _lighting.At(beat).To;

        var opening = _opening.At(beat, float.Lerp);
        _iris.Scaled(opening).Active = opening < OpenIris;
    }
}
