using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast;

/// <summary>
/// Gives the pictures of the characters and of their cosmetics their addresses. All are rendered from the models.
/// </summary>
public static class CastContent
{
    private const int IconSide = 256;

    /// <summary>The largest that a list shows a character's thumbnail, in canvas units: the recap of a level's cards.</summary>
    private const float ThumbnailShown = 180;

    private static readonly Lazy<Dictionary<string, Sprite>> Icons = new(() => CharacterTemplates.Kits
        .SelectMany(kit => kit.Design.Wardrobe, (kit, cosmetic) => (kit, kit.Design.Name, cosmetic))
        .ToDictionary(
            item => $"Custom_{item.Name}[Custom_{item.Name}_{item.cosmetic.Name}]", item => Icon(item.kit, item.cosmetic)));

    private static Shape Shirt => Extrude(
            new Outline(
                (0, 0.13f), (0.07f, 0.2f), (0.16f, 0.19f), (0.3f, 0.07f), (0.22f, -0.03f), (0.16f, 0.01f), (0.17f, -0.22f),
                (-0.17f, -0.22f), (-0.16f, 0.01f), (-0.22f, -0.03f), (-0.3f, 0.07f), (-0.16f, 0.19f), (-0.07f, 0.2f))
                    .Rounded(0.04f),
            0.06f, Color.White, 0.015f)
        .Mapped(point => new Vector2(0.5f + point.X * 0.8f, 0.5f - point.Y * 1.6f));

    public static void Register(AssetCatalog assets)
    {
        foreach (var (index, kit) in CharacterTemplates.Kits.Index())
        {
            var (id, name) = (index + 1, kit.Design.Name);
            assets.Register($"CharacterFaces[CharacterFaces_{name}]", () => Face(id));
            assets.Register($"CharacterBodies[CharacterBodies_{name}]", () => Body(id));
            assets.Register($"CharacterThumbnails[CharacterThumbnails_{name}]", () => Body(id, ThumbnailShown));
            assets.Register($"CharacterFacesPoster[CharacterFacesPoster_{name}]", () => Poster(id));
        }

        assets.RegisterFamily(address =>
            address.StartsWith("Custom_", StringComparison.Ordinal) ? Icons.Value.GetValueOrDefault(address) : null);
    }

    /// <summary>The head alone, square, cut out.</summary>
    private static Sprite Face(int id) =>
        Portrait.Of(() => HeadOf(id, Expression.Smile), IconSide, IconSide, new() { Pitch = 4, Margin = 0.05f });

    /// <summary>The whole character waving, square, cut out.</summary>
    /// <param name="widestShown">See <see cref="Portrait.Of"/>: a list's thumbnail is held no larger than the list shows it.</param>
    private static Sprite Body(int id, float widestShown = 0) => Portrait.Of(() =>
    {
        var model = CharacterTemplates.Posed(id, Moods.Greeting);
        model.FindInTree<BlobShadow>()!.Enabled = false;
        return model;
    }, 2 * IconSide, 2 * IconSide, new() { Yaw = 12 }, widestShown: widestShown);

    /// <summary>The head alone, winking at a jaunty angle, for the banners of the fans.</summary>
    private static Sprite Poster(int id) =>
        Portrait.Of(() => HeadOf(id, Expression.Wink).Turned(z: 8), 2 * IconSide, 2 * IconSide, new() { Yaw = -10, Pitch = 2 });

    private static SceneObject HeadOf(int id, Expression face) =>
        CharacterTemplates.Posed(id, new PlushMove("Portrait", 1, _ => new PlushPose { Face = face })).FindNamed("Head")!;

    /// <summary>The cosmetic by itself, its inside showing too; a print as a shirt.</summary>
    private static Sprite Icon(PlushKit kit, Cosmetic cosmetic) => Portrait.Of(() =>
    {
        var shown = cosmetic.Wearing == Wearing.Print ? Shirt : cosmetic.Tailor(kit.Design);
        var material = CharacterLooks.Plush("Icon", cosmetic.Cloth);
        material.DoubleSided = true;
        return new SceneObject().With(new MeshRenderer(shown.Detail(2).ToMesh(), material));
    }, IconSide, IconSide, new() { Yaw = -14, Pitch = 18, Margin = 0.12f });
}
