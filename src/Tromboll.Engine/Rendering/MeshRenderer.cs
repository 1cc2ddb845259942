namespace Tromboll.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose. Renderers that share a mesh and look alike cost one draw call together.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component, IDrawable
{
    /// <summary>How far a hopping mesh flattens as it lands.</summary>
    private const float LandingSquash = 0.08f;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>
    /// One for each section of the mesh; the last also serves any further sections. With none, nothing is drawn.
    /// </summary>
    public Material[] Materials { get; set; } = [material ?? new Material()];

    /// <summary>The first material; setting it makes it the only one.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Multiplies the materials' tints for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public void Draw(ScenePass pass)
    {
        if (Mesh == null || Materials.Length == 0) return;

        for (var section = 0; section < Mesh.SectionCount; section++)
        {
            var look = Materials[Math.Min(section, Materials.Length - 1)];
            pass.Add(Mesh, look, look.Hop > 0 ? Hopped(Object.WorldMatrix, look, pass.Time) : Object.WorldMatrix, Tint, section);
        }
    }

    /// <summary>
    /// A pose lifted along its own up, and flattened as it lands: what scaling it by the hop and then moving it up would give,
    /// without multiplying the two.
    /// </summary>
    private static Matrix4x4 Hopped(in Matrix4x4 pose, Material material, double time)
    {
        var lift = (float)Math.Abs(double.SinPi(2 * (time - material.AnimationStart) * material.AnimationVelocity));
        var squash = LandingSquash * (1 - lift) * (1 - lift);
        var hopped = pose;
        (hopped.Y, hopped.W) = (pose.Y * (1 - squash), pose.W + pose.Y * (lift * material.Hop));
        return hopped;
    }
}
