/*
 * Checks the twelve characters: their cosmetics, thumbnails, size and drawing cost, animation
 * states and dances. Dressed makes a new model and sets it up from the character's record, Look
 * lists what shows as mesh and texture names so that outfits can be compared, and Cost counts
 * triangles and draw calls. A cosmetic equipped with save: true goes into the record and shows on
 * models dressed later; with save: false it lasts only until the model is set up again.
 */
using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Cast;

public sealed class CastTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public static TheoryData<int> Ids => [.. Enumerable.Range(1, 12)];

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(Ids))]
    public void Every_cosmetic_shows_has_an_icon_and_comes_off_again(int id)
    {
        var (model, wardrobe, record) = Dressed(id);
        var (name, plain) = (record.Model.CharacterShortName, Look(model));
        Assert.Equal(name, model.Name);
        // A record with nothing chosen must leave the model just as its template builds it. Look
        // keeps the order of the parts, so that has to match as well.
        Assert.Equal(Look(CharacterTemplates.Of(id).Build()), plain);

        // Default cosmetics are left out because they would add nothing to the plain look, and the
        // check for a new entry would fail.
        foreach (var cosmetic in Progress.GetCharacterCosmetics(name, CabinetTab.All).Where(one => !one.Model.IsDefault))
        {
            wardrobe.EquipCosmetic(cosmetic, save: false);
            // One new entry is enough. Since entries carry the texture name, a cosmetic that only
            // changes the cloth of an existing mesh counts too.
            Assert.NotEmpty(Look(model).Except(plain));
            Assert.NotNull(_game.World.Assets.Find<Sprite>($"Custom_{name}[{cosmetic.CosmeticID}]"));

            // The record was not changed by save: false, so setting up from it must take the
            // cosmetic off and bring back each hidden default part.
            wardrobe.SetupCharacter(record);
            Assert.Equal(plain, Look(model));
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void A_list_shows_every_character_from_a_thumbnail_held_smaller_than_its_portrait(int id)
    {
        var model = Progress.GetEnabledCharacters().Single(character => character.CharacterId == id).Model;
        var (body, thumbnail, screen) = (model.Body!, model.Thumbnail!, new Vector2(1280, 720));

        // The thumbnail reports the same size as the portrait although its texture is held at
        // about 0.47 of full scale, so a layout can use either.
        Assert.Equal(body.Size, thumbnail.Size);
        Assert.Equal(1, body.Texture.ScaleFor(screen));
        Assert.Equal(0.47, thumbnail.Texture.ScaleFor(screen), 0.01); // 240 pixels, for lists that show 180 units at most.
    }

    [Fact]
    public void A_worn_cosmetic_replaces_the_last_of_its_slot_and_on_this_model_alone()
    {
        var (model, wardrobe, record) = Dressed(2);
        // Dressed before anything is equipped, so the twin keeps the defaults and shows up any
        // change that leaks from one model to another.
        var twin = Dressed(2).Model;

        // Three items go into two slots, head and body, so the first has to give way to a later
        // one of its slot.
        foreach (var item in (string[])["Strawberry", "Rainbow", "SummerHat"])
            wardrobe.EquipCosmetic(Progress.GetCosmetic($"Custom_Brindy_{item}")!, save: true);

        // Torso appears in both differences because only its texture changes, from Fur to Rainbow.
        // Crest and Garment are default parts that must go while the new items are worn.
        Assert.Equal(["SummerHat", "Torso Rainbow"], Look(model).Except(Look(twin)).Order());
        Assert.Equal(["Crest", "Garment", "Torso Fur"], Look(twin).Except(Look(model)).Order());
        Assert.Equal(("Custom_Brindy_SummerHat", "Custom_Brindy_Rainbow"),
            (record.headCosmeticEquipped, record.bodyCosmeticEquipped));
        // A third model, dressed after the saves, must wear the same outfit, which shows that the
        // choice reached the record.
        Assert.Equal(Look(model), Look(Dressed(2).Model));
    }

    /// <summary>
    /// Each row fails at one reference. In the third, for example, "Silk;Felt" passes as a list of
    /// materials and only the texture Tartan is missing, while in the second the whole list is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("Skinned", "Nowhere", "Felt", "", "Component not found: Nowhere")]
    [InlineData("Skinned", "Outfit", "Silk;Lace", "", "Materials not found: Silk;Lace")]
    [InlineData("Skinned", "Outfit", "Silk;Felt", "Tartan", "Texture not found: Tartan")]
    [InlineData("Rigged", "BodyPoint", "", "", "Prefab not found: Tutu")]
    [InlineData("Texture", "Torso", "Silk", "PolkaDots", "Material not found: Silk")]
    public void A_cosmetic_that_names_a_missing_part_is_reported_and_leaves_the_default(
        string type, string component, string material, string texture, string error)
    {
        var (model, wardrobe, _) = Dressed(1);
        var plain = Look(model);
        // MeshName and PrefabName are the same in all rows, yet only the Rigged row reports Tutu,
        // so the type decides which references are looked up.
        var faulty = new CosmeticsModel
        {
            Class = "Body",
            Type = type,
            ComponentName = component,
            MeshName = "Tutu",
            PrefabName = "Tutu",
            RootBone = "Torso",
            Material = material,
            Texture = texture,
            NeedsDefault = true,
        };

        _game.Logged.Allow(error);
        wardrobe.EquipCosmetic(new CosmeticProgress { Model = faulty }, save: false);

        // Exactly one line may speak of something not found, so a fault must not set off further
        // reports.
        Assert.Contains(error, Assert.Single(_game.Logged.Lines, line => line.Contains("not found: ")));
        Assert.Equal(plain, Look(model));
    }

    [Theory, MemberData(nameof(Ids))]
    public void A_runner_fits_its_cell_and_the_budget_of_a_run_whatever_it_wears(int id)
    {
        var (model, wardrobe, record) = Dressed(id);
        // Grows an empty box by every vertex in world space, so the limits below hold for the pose
        // and scale the model really has, not for the meshes by themselves.
        var extent = model.AllInTree<MeshRenderer>().Where(part => part.Mesh is not null)
            .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => part.Object.ToWorld(vertex.Position)))
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        // The lowest point must be within 0.02 of the floor, so that the runner neither floats nor
        // sinks.
        Assert.InRange(extent.Min.Y, -0.02, 0.02);
        Assert.InRange(extent.Max.Y, 1, 1.35);
        Assert.InRange(Math.Max(extent.Size.X, extent.Size.Z), 0.5, 1.02);
        Assert.InRange(Cost(model).Triangles, 1, 5_200);

        var name = record.Model.CharacterShortName;
        // Tries every head with every body, as the cost of an outfit depends on the pair: 3 heads
        // and 4 bodies make 12 outfits. Nothing is taken off in between, because each item
        // replaces the last of its slot.
        foreach (var head in Progress.GetCharacterCosmetics(name, CabinetTab.Head))
        {
            foreach (var body in Progress.GetCharacterCosmetics(name, CabinetTab.Body))
            {
                wardrobe.EquipCosmetic(head, save: false);
                wardrobe.EquipCosmetic(body, save: false);
                Assert.InRange(Cost(model).Triangles, 1, 7_000);
                Assert.InRange(Cost(model).Calls, 1, 12);
            }
        }
    }

    [Fact]
    public void A_character_idles_dances_stumbles_celebrates_and_mopes_as_told()
    {
        // The steps build on one another, since parameters keep their values. Dance 1 is chosen
        // during the pose and shows only once the pose ends, and pause is still set when
        // isDepressed leads from Idle to Downcast.
        var animator = Dressed(1).Model.Get<CharacterPrefabAnimator>().characterAnimator;
        (Action Tell, double Seconds, string State)[] steps =
        [
            (() => animator.SetFloat("velocidadPiernas", 1), 0.1, "Idle"),
            (() => animator.SetFloat("timeScaleActual", 1), 0.1, "DanceDJ-0"),
            (() => animator.SetBool("temporalPose", true), 0.1, "TemporalPose"),
            (() => animator.SetInt("danceDjState", 1), 0.1, "TemporalPose"),
            (() => animator.SetBool("temporalPose", false), 0.1, "DanceDJ-1"),
            (() => animator.SetTrigger("success"), 0.1, "Success"),
            (() => animator.SetBool("pause", true), 2, "Idle"),
            (() => animator.SetBool("isDepressed", true), 0.1, "Downcast"),
        ];

        foreach (var (tell, seconds, state) in steps)
        {
            tell();
            _game.RunFor(seconds);
            Assert.Equal(state, animator.CurrentState);
        }
    }

    [Fact]
    public void Every_dance_lands_on_the_beat_and_loops_without_a_jump()
    {
        Assert.All(Dances.All, dance =>
        {
            // The height offset must be 0 on each whole beat from 0 to the last before the loop
            // closes; 8 beats give 0 to 7.
            Assert.All(Enumerable.Range(0, (int)dance.Beats), beat => Assert.Equal(0, dance.PoseAt(beat).Offset.Y, 1e-4));
            // Compares the first pose with the one just before the end, where a jump in the loop
            // would show as a large gap.
            Assert.All(Joints(0).Zip(Joints(dance.Beats - 1e-4f), Vector3.Distance), gap => Assert.InRange(gap, 0, 0.002));

            // Follows a point a quarter unit off each joint along the three axes. The joint's own
            // origin would stay put while the joint turns, so a jump in its rotation could go
            // unseen.
            IEnumerable<Vector3> Joints(float beat) => CharacterTemplates.Posed(1, dance, beat).SelfAndDescendants()
                .Select(joint => joint.ToWorld(Vector3.One / 4));
        });
    }

    /// <summary>
    /// Every call makes a separate model, so two calls with one id give twins that share a
    /// character but not their parts.
    /// </summary>
    private static (SceneObject Model, CharacterCosmeticScript Wardrobe, CharacterProgress Record) Dressed(int id)
    {
        var (model, record) = (CharacterTemplates.Of(id).Create(), Progress.GetCharacter(id)!);
        model.KeepAcrossScenes();
        model.Get<CharacterCosmeticScript>().SetupCharacter(record);
        return (model, model.Get<CharacterCosmeticScript>(), record);
    }

    /// <summary>The names of the meshes that show, each with its cloth.</summary>
    private static string[] Look(SceneObject model) =>
    [
        .. model.AllInTree<MeshRenderer>().Where(part => part is { IsAlive: true, Enabled: true, Mesh: not null })
            .Select(part => $"{part.Mesh!.Name} {part.Material.Texture?.Name}".Trim()),
    ];

    /// <summary>As the run's camera sees it, a sixth of the picture high; the shadow shares its call with all others.</summary>
    private static (int Triangles, int Calls) Cost(SceneObject model)
    {
        var pass = new ScenePass();
        pass.Begin(new Framing { Height = 7 }.ViewOf(model, 1), Lighting.Studio);
        // Only the tree under Stance is counted, so whatever else hangs on the model stays out of
        // the budget.
        pass.AddTree(model.FindNamed("Stance")!);
        // A batch with an outline counts as two calls: 5 batches, 3 of them outlined, make 8.
        return (pass.Triangles, pass.Batches.ToArray().Sum(batch => batch.Key.Surface.Outline > 0 ? 2 : 1));
    }
}
