namespace Tromboll.Engine.Rendering.Stages;

/// <summary>How a model is looked at, in its own space. By default: all of it, from the front (+z) and a little above.</summary>
public sealed record Framing
{
    /// <summary>Degrees round the model; a positive yaw makes it face the picture's right.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees from above.</summary>
    public float Pitch { get; init; } = 8;

    public float FieldOfView { get; init; } = 24;

    /// <summary>
    /// How much the picture spans from top to bottom at <see cref="Center"/>. Unless set, both are fitted to the model.
    /// </summary>
    public float? Height { get; init; }

    public Vector3 Center { get; init; }

    /// <summary>The room left round a fitted model, as a share of its size.</summary>
    public float Margin { get; init; } = 0.08f;

    private Quaternion Rotation => Rotations.Euler(Pitch, 180 + Yaw, 0);

    /// <summary>Half the picture's height at a distance of 1.</summary>
    private float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// This framing with its centre and height known; null when they are to be fitted and the tree shows no mesh.
    /// </summary>
    public Framing? Settle(SceneObject root, float aspect)
    {
        if (Height != null) return this;
        if (!Matrix4x4.Invert(root.WorldMatrix, out var toRoot)) return null;

        var toView = toRoot * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var points = new List<Vector3>();
        CollectPoints(root, toView, points);
        if (points.Count == 0) return null;

        // The eye belongs where the planes that touch the model from opposite sides meet.
        var slopes = new Vector2(aspect, 1) * Slope / (1 + Margin);
        var high = points.Aggregate(new Vector2(float.MinValue), (most, p) => Vector2.Max(most, p.AsVector2() - slopes * p.Z));
        var low = points.Aggregate(new Vector2(float.MaxValue), (least, p) => Vector2.Min(least, p.AsVector2() + slopes * p.Z));
        var back = (high - low) / (2 * slopes);
        var middle = (points.Min(p => p.Z) + points.Max(p => p.Z)) / 2;
        return this with
        {
            Center = Rotation.Turn(new Vector3((high + low) / 2, middle)),
            Height = 2 * Slope * (Math.Max(back.X, back.Y) + middle),
        };
    }

    public Viewpoint ViewOf(SceneObject root, float aspect)
    {
        if (Height == null && Settle(root, aspect) is { } fitted) return fitted.ViewOf(root, aspect);

        var distance = Math.Max((Height ?? 1) / (2 * Slope) * root.WorldScale.Y, 0.01f);
        var rotation = root.Rotation * Rotation;
        return new Viewpoint(root.ToWorld(Center) - rotation.Turn(Vector3.UnitZ) * distance, rotation, FieldOfView, aspect)
        {
            Near = distance / 20,
            Far = distance * 100,
        };
    }

    private static void CollectPoints(SceneObject node, in Matrix4x4 toView, List<Vector3> points)
    {
        if (!node.Active || !node.IsAlive) return;

        var transform = node.WorldMatrix * toView;
        foreach (var component in node.Components)
        {
            if (component is not MeshRenderer { Enabled: true, Mesh: { } mesh }) continue;
            foreach (var vertex in mesh.Vertices) points.Add(Vector3.Transform(vertex.Position, transform));
        }

        foreach (var child in node.Children) CollectPoints(child, toView, points);
    }
}
