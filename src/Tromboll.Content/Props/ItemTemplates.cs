/*
 * Builds the templates of the collectable items. Item gives each one the same base: a floor mark,
 * an empty skin that receives the model, a trigger volume, and an ItemControl that holds the type
 * and the pick-up effect. Of maps an ItemType back to its template, and each builder calls it to
 * hand the item its own template for cloning. Gold and the character card then get one more
 * component each.
 */
using Tromboll.Content.Cast;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Props;

/// <summary>The seven things to collect.</summary>
public static class ItemTemplates
{
    private const float HoverHeight = 0.38f;

    /// <summary>Narrow enough that a diagonal step past the cell does not take it.</summary>
    private static readonly Vector3 VolumeSize = new(0.5f, 1, 0.5f);

    /// <summary>
    /// Keeps the order of CharacterTemplates.Kits, because CardFace reads id 1 from index 0. An id
    /// of 0, or one past the last kit, throws IndexOutOfRangeException.
    /// </summary>
    private static readonly Template[] CardSkins =
        [.. CharacterTemplates.Kits.Select(kit => new Template($"Card of {kit.Design.Name}", () => FaceOf(kit.Design.Name)))];

    public static Template Gold { get; } = Item(ItemType.Gold, ItemModels.Coin, PropEffects.Sparkles);

    public static Template SmallLifeCharge { get; } = Item(ItemType.SmallLifeCharge, ItemModels.SmallHeart, PropEffects.Healing);

    public static Template MediumLifeCharge { get; } =
        Item(ItemType.MediumLifeCharge, ItemModels.MediumHeart, PropEffects.Healing);

    public static Template LifeCharge { get; } = Item(ItemType.LifeCharge, ItemModels.WingedHeart, PropEffects.Healing);

    public static Template AppleCake { get; } = Item(ItemType.AppleCake, ItemModels.AppleCake, PropEffects.Stars);

    public static Template Confetti { get; } = Item(ItemType.Confetti, ItemModels.Popper, PropEffects.Confetti);

    public static Template CharacterCard { get; } = Item(ItemType.CharacterCard, ItemModels.CardFrame, PropEffects.Stars);

    /// <summary>What the card of a character shows.</summary>
    internal static Template CardFace(int characterId) => CardSkins[characterId - 1];

    public static Template Of(ItemType type) => type switch
    {
        ItemType.Gold => Gold,
        ItemType.LifeCharge => LifeCharge,
        ItemType.AppleCake => AppleCake,
        ItemType.Confetti => Confetti,
        ItemType.CharacterCard => CharacterCard,
        ItemType.SmallLifeCharge => SmallLifeCharge,
        ItemType.MediumLifeCharge => MediumLifeCharge,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Of and SmallLifeCharge are read inside the lambda, when it runs. Gold is initialised before
    /// SmallLifeCharge, so reading either during Gold's own initialiser would give null.
    /// </summary>
    private static Template Item(ItemType type, Prop model, Template pickEffect) => new(type.ToString(), () =>
    {
        var item = new SceneObject()
            .WithChildren(FloorMarks.Blessing.Show("Base").As(out var floor), new SceneObject("Skin").As(out var skin))
            .With(new BoxTrigger { Size = VolumeSize, Center = Vector3.UnitY / 2 }, new DestroyUnusedGameObjects())
            .With(new ItemControl
            {
                itemType = type,
                itemSkin = skin,
                baseSkin = floor,
                itemPickEffectPrefab = pickEffect,
                magicMultiplierEffectPrefab = PropEffects.Magic,
                clonePrefab = Of(type),
            });

        // The object that ItemControl already holds as itemSkin, so the model goes beneath it and
        // stays apart from the floor mark.
        skin.AddChild(Hovering(model.Show()));
        if (type == ItemType.CharacterCard) item.Add(new CharacterCardAssignment { characterCardSkinsPrefabs = CardSkins });
        if (type == ItemType.Gold)
        {
            item.Add(new SwapThisItemForLife { lifePrefab = SmallLifeCharge, itemSwapEffectPrefab = PropEffects.Healing });
        }

        return item;
    });

    /// <summary>
    /// One height both places the look and feeds the hover motion, so the two cannot drift apart.
    /// </summary>
    private static SceneObject Hovering(SceneObject look) => look.At(0, HoverHeight, 0).With(BeatMotion.Hover(HoverHeight));

    /// <summary>
    /// Gives an empty pivot the same height and motion as the card frame. The z of 0.03 puts the
    /// face just before the frame's stars, which lie at 0.026.
    /// </summary>
    private static SceneObject FaceOf(string character) => Hovering(new SceneObject()).WithChildren(
        new SceneObject("Face").At(0, 0.06f, 0.03f).Turned(y: 180)
            .With(new SpriteRenderer(World.Current.Assets.Find<Sprite>($"CharacterFaces[CharacterFaces_{character}]"), 0.46f)));
}
