using Tromboll.Content.Cast.Characters;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;

namespace Tromboll.Content.Cast;

/// <summary>
/// The twelve character models: about 1.1 tall, standing on the origin and facing +z, in their default cosmetics. The root holds
/// a <see cref="CharacterPrefabAnimator"/> and a <see cref="CharacterCosmeticScript"/>; under it hang "Skin" and then "Body",
/// with the animator and the <see cref="PlushRig"/>. Nothing here moves those three, so a scene may.
/// </summary>
public static class CharacterTemplates
{
    internal static readonly PlushKit[] Kits = Array.ConvertAll<PlushDesign, PlushKit>(
        [
            new Pomella(), new Brindy(), new Dobbleton(), new Rufflo(), new Mizzle(), new Quillip(),
            new Zarvik(), new Glimbo(), new Ozzi(), new Ennet(), new Waddlor(), new Fluvet(),
        ],
        design => new PlushKit(design));

    /// <summary>The character with id n is at n − 1.</summary>
    public static Template[] All => [.. Enumerable.Range(1, Kits.Length).Select(Of)];

    public static Template Of(int characterId) => new(Kits[characterId - 1].Design.Name, () => Build(characterId));

    /// <summary>The colour a character is known by, for what stands behind or around it.</summary>
    public static Color ColorOf(int characterId) => Kits[characterId - 1].Design.Fur;

    /// <summary>A detached model frozen in a move, for pictures.</summary>
    public static SceneObject Posed(int characterId, PlushMove move, float beat = 0)
    {
        var model = Of(characterId).Build();
        model.FindInTree<PlushRig>()!.Strike(move, beat);
        return model;
    }

    private static SceneObject Build(int characterId)
    {
        var kit = Kits[characterId - 1];
        var (felt, cloth) = (CharacterLooks.Plush("Felt"), CharacterLooks.Plush("Cloth", kit.Fur));
        var skeleton = new PlushSkeleton(kit, felt, cloth);
        var rig = new PlushRig(skeleton, characterId);
        var wardrobe = kit.Design.Wardrobe.ToLookup(cosmetic => cosmetic.Wearing);
        var cosmetics = new CharacterCosmeticScript
        {
            CustomizablesHead = [skeleton.Head.AddChild(new SceneObject("HeadPoint"))],
            CustomizablesBody = [skeleton.Torso.AddChild(new SceneObject("BodyPoint"))],
            AdditionalHeadRenderers = [],
            AdditionalBodyRenderers = [skeleton.Torso.AddChild(new SceneObject("Outfit")).Add(new MeshRenderer())],
            Meshes = [kit.Crest, kit.Garment, .. wardrobe[Wearing.Outfit].Select(kit.Bake)],
            Prefabs = [.. wardrobe[Wearing.HeadPiece].Concat(wardrobe[Wearing.BodyPiece]).Select(Piece)],
            Materials = [felt, cloth],
            Textures = [kit.Fur, .. wardrobe[Wearing.Print].Select(print => print.Cloth!)],
        };
        return new SceneObject().With(new CharacterPrefabAnimator { characterAnimator = rig.Animator }, cosmetics).WithChildren(
            new SceneObject("Skin").WithChildren(
                new SceneObject("Body").With(rig, rig.Animator, new BlobShadow(0.3f)).WithChildren(skeleton.Root)));

        // A piece is put on after the runner is built, so it brings its own hurt flash.
        Template Piece(Cosmetic piece) => new(piece.Name, () => new SceneObject()
            .With(new MeshRenderer(kit.Bake(piece), felt), new HurtMaterialControl { hurtMaterial = CharacterLooks.Hurt() }));
    }
}
