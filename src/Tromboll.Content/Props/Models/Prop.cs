namespace Tromboll.Content.Props.Models;

/// <summary>A rigid model. It is baked when first shown, and all its instances cost one draw call.</summary>
internal sealed class Prop(Material material, Shape shape)
{
    private const float InkLine = 0.012f;
    private const float DistantInkLine = 0.014f;

    // A run shows dozens of small props; a clip or a photo shows a few large ones.
    private const float CloseDetail = 1.7f;
    private const float DistantDetail = 0.85f, RemoteDetail = 0.58f;

    /// <summary>Painted tin and shiny plastic, with the cast's ink line.</summary>
    public static readonly Material Toy = new() { Name = "Toy", Gloss = 0.6f, Outline = InkLine };

    /// <summary>Paint that reads the same by day and by night.</summary>
    public static readonly Material Decal = new() { Name = "Decal", Unlit = true };

    /// <summary>Takes its opacity from the colours of the mesh.</summary>
    public static readonly Material Sheer = new() { Name = "Sheer", Unlit = true, Blend = BlendMode.Transparent, Order = -8 };

    private readonly ScreenLazy<Mesh> _mesh = new(() => material.Outline > 0
        ? shape.Detail(CloseDetail).ToMesh(
            distant: shape.Detail(DistantDetail).Inked(DistantInkLine, material.OutlineColor),
            remote: shape.Detail(RemoteDetail).Inked(DistantInkLine, material.OutlineColor))
        : shape.ToMesh());

    public Mesh Mesh => _mesh.Value;

    public SceneObject Show(string name = "") => new SceneObject(name).With(new MeshRenderer(Mesh, material));
}
