using Tromboll.Content.Art;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;

namespace Tromboll.Content.Cast;

/// <summary>The meshes and cloths of one character, each made when first needed and then shared by all its models.</summary>
internal sealed class PlushKit(PlushDesign design)
{
    private const float CloseDetail = 1.3f;

    /// <summary>In a run the leader is some 150 pixels high, and six are in view.</summary>
    private const float DistantDetail = 0.73f, RemoteDetail = 0.56f;
    private const float DistantInk = 0.012f;

    private readonly ScreenCache<string, Mesh> _meshes = new();
    private readonly ScreenCache<Expression, Mesh> _faces = new();

    public PlushDesign Design => design;

    public Texture Fur { get; } = Fabric.Weave("Fur", design.PaintTorso);

    public Mesh Torso => Bake("Torso", plush => plush.Torso.Stuffed(Color.White).Detail(1.15f));

    public Mesh Crest => Bake("Crest", plush => plush.Crest);

    public Mesh Garment => Bake("Garment", plush => plush.Garment);

    public Mesh Bake(string name, Func<PlushDesign, Shape> part) => _meshes.GetOrAdd(name, _ =>
    {
        var shape = part(design);
        return shape.Detail(CloseDetail).ToMesh(name, Inked(DistantDetail), remote: Inked(RemoteDetail));

        Shape Inked(float detail) => shape.Detail(detail).Inked(DistantInk, Palette.Ink);
    });

    public Mesh Bake(Cosmetic cosmetic) => Bake(cosmetic.Name, cosmetic.Tailor);

    /// <summary>Has every face made on another thread, so that none has to be made in the frame that first shows it.</summary>
    public void PrepareFaces() => Task.Run(() => Array.ForEach(Enum.GetValues<Expression>(), expression => Face(expression)));

    public Mesh Face(Expression expression) =>
        _faces.GetOrAdd(expression, static (made, plush) =>
            plush.Face.Make(made, plush.Head, plush.Snout).ToMesh(), design);
}
