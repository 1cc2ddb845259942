/*
 * Builds model sheets of the characters: greetings, faces, backs, silhouettes, dances, moods,
 * cosmetics and sprites. Sheet gives them a common size and length, and a Studio sets the angle
 * and columns. The models come as functions, so the player's progress and the loaded assets are
 * read only when a sheet is made. Cosmetics supplies the hats, the outfits, the wardrobes and part
 * of the sprites.
 */
using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The characters from every side, their moves, their cosmetics and the sprites made of them.</summary>
public sealed class CastShots : IShotList
{
    /// <summary>
    /// Character ids start at 1, and other lists here follow their order.
    /// </summary>
    private static readonly int[] Ids = [.. Enumerable.Range(1, CharacterTemplates.All.Length)];
    private static readonly Studio Front = new() { Yaw = 10, Pitch = 8 };

    /// <summary>
    /// In the dances, each character is a quarter beat ahead of the one before, wrapped to the
    /// dance's length: in a dance of two beats, character 10 stands at 2.25 % 2 = 0.25. A wardrobe
    /// sheet has as many columns as there are looks, so each cosmetic fills one row.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Sheet("cast", Front, () => Ids.Select(Greeting)) with { Size = new WindowSize(2000, 1000) },
        Sheet("cast-faces", Front with { Columns = 4, FitsEach = true }, () =>
            Ids.Select(id => CharacterTemplates.Posed(id, Moods.Idle).FindNamed("Head")!)),
        Sheet("cast-backs", new Studio { Yaw = 140 }, () => Ids.Select(Greeting)),
        Sheet("cast-silhouettes", Front, () =>
            Ids.Select(id => Covered(Greeting(id), new() { Unlit = true, Tint = Color.Black }))),
        Sheet("cast-dances", new Studio { Yaw = 0, Pitch = 30, Columns = 12 }, () => Dances.All.SelectMany(dance =>
            Ids.Select(id => CharacterTemplates.Posed(id, dance, (id - 1) * 0.25f % dance.Beats)))),
        Sheet("cast-moods", Front with { Columns = 12 }, Moody),
        Sheet("cast-hats", Front, () => Dressed(CabinetTab.Head)),
        Sheet("cast-outfits", Front, () => Dressed(CabinetTab.Body)),
        Sheet("cast-sprites", new Studio { Yaw = 0, Pitch = 0, Columns = 14 }, Sprites),
        .. Ids.Select(id => Sheet($"cast-wardrobe-{id:00}", new Studio { Yaw = 0, Pitch = 10, Columns = Wardrobe.Length },
            () => Cosmetics(CabinetTab.Head).Concat(Cosmetics(CabinetTab.Body)).Where(item => item.Wearer.CharacterId == id)
                .SelectMany(item => Wardrobe.Select(look => Dress(item, look.Move, look.Beat, look.Yaw))))),
    ];

    /// <summary>Each cosmetic from the front, the side and the back, and caught in the widest moments of two dances.</summary>
    private static readonly (PlushMove Move, float Beat, float Yaw)[] Wardrobe =
    [
        (Moods.Idle, 0, 0), (Moods.Idle, 0, 90), (Moods.Idle, 0, 180), (Moods.Idle, 0, 270),
        (Dances.StarJumps, 1, 30), (Dances.Twirl, 3, 150), (Dances.Disco, 2.5f, -40),
    ];

    /// <summary>
    /// A caller can still replace the size through another with, as the first sheet does.
    /// </summary>
    private static Shot Sheet(string name, Studio studio, Func<IEnumerable<SceneObject>> models) =>
        Shot.OfModels(name, models, studio, seconds: 4) with { Size = new WindowSize(2000, 1250) };

    private static SceneObject Greeting(int id) => CharacterTemplates.Posed(id, Moods.Greeting);

    /// <summary>
    /// Changes the given model in place and returns it for chaining; its renderers then share the
    /// one material.
    /// </summary>
    private static SceneObject Covered(SceneObject model, Material material)
    {
        foreach (var renderer in model.AllInTree<MeshRenderer>()) renderer.Material = material;
        return model;
    }

    /// <summary>
    /// Six groups in id order, so with twelve characters each group fills a row of twelve columns.
    /// The id also shifts the beat, which keeps neighbours out of step: in the success row,
    /// character 4 stands at beat 1 and character 5 at 1.25.
    /// </summary>
    private static IEnumerable<SceneObject> Moody() =>
    [
        .. Ids.Select(id => CharacterTemplates.Posed(id, Moods.Idle, id)),
        .. Ids.Select(id => CharacterTemplates.Posed(id, Moods.Success, id * 0.25f)),
        .. Ids.Select(id => CharacterTemplates.Posed(id, Moods.Stumble, id * 0.15f)),
        .. Ids.Select(id => Covered(CharacterTemplates.Posed(id, Moods.Stumble), CharacterLooks.Hurt())),
        .. Ids.Select(id => CharacterTemplates.Posed(id, Moods.Downcast)),
        .. Ids.Select(id => Covered(CharacterTemplates.Posed(id, Moods.Downcast), CharacterLooks.Dead())),
    ];

    /// <summary>
    /// Pairs each cosmetic with its wearer and leaves out the defaults. The query runs anew on each
    /// enumeration and needs a current progress that has an entry for each id.
    /// </summary>
    private static IEnumerable<(CharacterProgress Wearer, CosmeticProgress Cosmetic)> Cosmetics(CabinetTab tab) =>
        from id in Ids
        let wearer = PlayerStatus.CurrentProgress.GetCharacter(id)!
        from cosmetic in PlayerStatus.CurrentProgress.GetCharacterCosmetics(wearer.Model.CharacterShortName, tab)
        where !cosmetic.Model.IsDefault
        select (wearer, cosmetic);

    private static IEnumerable<SceneObject> Dressed(CabinetTab tab) => Cosmetics(tab).Select(item => Dress(item, Moods.Idle));

    /// <summary>
    /// The wearer is set up before the cosmetic goes on, and save: false keeps the fitting from
    /// being saved. A turned model gets a parent that carries the yaw, so the model's own rotation
    /// stays as it was posed.
    /// </summary>
    private static SceneObject Dress(
        (CharacterProgress Wearer, CosmeticProgress Cosmetic) item, PlushMove move, float beat = 0, float yaw = 0)
    {
        var model = CharacterTemplates.Posed(item.Wearer.CharacterId, move, beat);
        model.Get<CharacterCosmeticScript>().SetupCharacter(item.Wearer);
        model.Get<CharacterCosmeticScript>().EquipCosmetic(item.Cosmetic, save: false);
        return yaw == 0 ? model : new SceneObject("Turntable").Turned(y: yaw).WithChildren(model);
    }

    /// <summary>
    /// Takes the sprites whose address starts with Character, in ordinal order so that culture
    /// cannot rearrange them, then those addressed by character and cosmetic id. An address that
    /// finds no sprite throws, as the result is used without a check.
    /// </summary>
    private static IEnumerable<SceneObject> Sprites() => World.Current.Assets.AddressesOf<Sprite>()
        .Where(address => address.StartsWith("Character", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
        .Concat(Cosmetics(CabinetTab.Head).Concat(Cosmetics(CabinetTab.Body))
            .Select(item => $"Custom_{item.Cosmetic.Model.Character}[{item.Cosmetic.CosmeticID}]"))
        .Select(address => World.Current.Assets.Find<Sprite>(address)!.Texture)
        .Select(picture => new SceneObject().Turned(y: 180)
            .With(new MeshRenderer(Mesh.Square,
                new Material { Texture = picture, Unlit = true, Blend = BlendMode.Transparent })));
}
