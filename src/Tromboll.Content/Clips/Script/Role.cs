namespace Tromboll.Content.Clips.Script;

/// <summary>Anything that a screenplay moves. Its <see cref="Directions"/> make its pose a function of the beat.</summary>
internal class Role
{
    private readonly MeshRenderer[] _renderers;

    public Role(Screenplay play, SceneObject model, Mark mark)
    {
        (Play, Place) = (play, new Keyframes<Mark>(mark));
        Object = new SceneObject(model.Name).WithChildren(model);
        _renderers = [.. model.AllInTree<MeshRenderer>()];
    }

    public Screenplay Play { get; }

    public SceneObject Object { get; }

    /// <summary>The beat on which its next direction starts.</summary>
    public float Beat { get; set; }

    public Keyframes<Mark> Place { get; }

    /// <summary>How high a jump has taken it above its path.</summary>
    public Keyframes<float> Lift { get; } = new(0);

    public Keyframes<Vector3> Angles { get; } = new(Vector3.Zero);

    /// <summary>At zero it is off the set.</summary>
    public Keyframes<Vector3> Size { get; } = new(Vector3.One);

    public Keyframes<Color> Tint { get; } = new(Color.White);

    /// <summary>A mark that it carries about with it.</summary>
    public Mark By(float x, float y, float z) => new(new Vector3(x, y, z), this);

    public Vector3 PlaceAt(float beat)
    {
        var (from, to, share) = Place.At(beat);
        var place = share == 1 ? to.At(beat) : Vector3.Lerp(from.At(beat), to.At(beat), share);
        return place + Vector3.UnitY * Lift.At(beat, float.Lerp);
    }

    public Quaternion RotationAt(float beat) => Rotations.Euler(Angles.At(beat, Vector3.Lerp));

    public virtual void Show(float beat)
    {
        var size = Size.At(beat, Vector3.Lerp);
        var isOnSet = size.X > 0;
        if (isOnSet)
        {
            (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (PlaceAt(beat), RotationAt(beat), size);
            var tint = Tint.At(beat, Color.Lerp);
            foreach (var renderer in _renderers) renderer.Tint = tint;
        }

        Object.Active = isOnSet;
    }
}
