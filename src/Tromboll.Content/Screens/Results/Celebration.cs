/*
 * Supplies the parts that the results scenes share and registers those scenes under their names.
 * TeamStage builds the session's team and passes it to Stage, which sets any models on the drum.
 * Dance, Cheer and Sadden go through Direct, which sets an animator parameter on the characters
 * found below a node at that moment, so the models must be in the tree before the call.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Results;

/// <summary>What the screens after a level share: a round stage with the team on it, confetti and the way on.</summary>
public static class Celebration
{
    private const float MemberSpacing = 0.86f;

    /// <summary>
    /// Confetti indexes this with i % 5, so it needs at least five colours.
    /// </summary>
    private static readonly Color[] Streamers = [Palette.Sun, Palette.Berry, Palette.Mint, Palette.Sky, Palette.Cream];

    /// <summary>
    /// The mesh has a radius of about 1, so Stage can scale it by the radius it wants. The top disc
    /// lies a hair below zero, which leaves the models' feet at the origin on the skin.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Drum = new(() => Shapes.Group(
        Cylinder(0.97f, 0.2f, Palette.Berry).Segmented(Palette.Cream, 10).At(0, -0.25f, 0),
        Torus(0.97f, 0.04f, Palette.Sun).At(0, -0.25f, 0),
        Torus(0.97f, 0.045f, Palette.Sun).At(0, -0.04f, 0),
        Disc(0.97f, Palette.Cream).At(0, -0.005f, 0),
        Disc(0.78f, Palette.Blush, hole: 0.7f)).Detail(2).ToMesh());

    public static void Register(AssetCatalog assets)
    {
        assets.RegisterScene(SceneNames.LevelEndItemsRecap, ItemsRecapScene.Build);
        assets.RegisterScene(SceneNames.CharacterUnlock, CharacterUnlockScene.Build);
        assets.RegisterScene(SceneNames.MusicUnlocked, MusicUnlockedScene.Build);
        assets.RegisterScene(SceneNames.TotalGlowmer, SessionTotalScene.Build);
    }

    /// <summary>
    /// No click handler is attached here; each scene adds its own.
    /// </summary>
    public static Button ContinueButton(string key = "ContinueKey", Color? color = null) =>
        Button(key, color, height: 100).Hinted(Hints.Submit).FocusedFirst();

    public static SceneObject Model3D(Mesh mesh) =>
        new SceneObject().With(new MeshRenderer(mesh, new Material { Outline = 0.012f, Rim = 0.4f }));

    /// <summary>A parade drum under turning rays. Its top is at the origin; the span is the height of the view.</summary>
    public static Widget Stage(float size, float radius, float span, params IEnumerable<SceneObject> models) => Box(size, size,
        Sunburst(size * 1.35f),
        Model(size, size, [Model3D(Drum.Value).Scaled(radius), .. models])
            .Set(view => view.Stage.Framing = new() { Pitch = 14, Height = span, Center = new(0, span * 0.19f, 0) }));

    /// <summary>The session's team in an arc, the leader in the middle, dancing.</summary>
    public static Widget TeamStage(float size, out SceneObject troupe, params IEnumerable<SceneObject> props)
    {
        // Without a selected team the list is empty, and the stage is still built, with props
        // alone.
        var members = GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters ?? [];
        // Teams of up to three share a radius of 1.45; five members get 2.05.
        var radius = 0.55f + 0.3f * Math.Max(members.Count, 3);
        troupe = new SceneObject("Team");
        foreach (var (index, member) in members.Index())
        {
            // Places alternate left and right of the leader: three members get 0, -1, 1. An even
            // team has no middle, so half a step keeps it centred: four get 0.5, -0.5, 1.5, -1.5.
            var place = (index + 1) / 2 * (index % 2 == 0 ? 1 : -1) + (members.Count % 2 == 0 ? 0.5f : 0);
            // Teams above four stand closer together. Depth falls with distance from the centre,
            // from 0.75 to 0.47 at place 1, which bends the row into an arc.
            var model = CharacterTemplates.Of(member.CharacterId).Build()
                .At(place * MemberSpacing * (members.Count > 4 ? 0.85f : 1), 0, 0.75f - MathF.Abs(place) * 0.28f);
            model.Get<CharacterCosmeticScript>().SetupCharacter(member);
            Dance(troupe.AddChild(model), bpm: 120);
        }

        // The team sits under one node apart from the props, so a caller can direct the troupe
        // without touching them.
        return Stage(size, radius, radius * 2.25f, [troupe, .. props]);
    }

    /// <summary>
    /// The moves run at normal speed at 120 beats a minute; 90 gives 0.75.
    /// </summary>
    public static void Dance(SceneObject models, int bpm) => Direct(models, body => body.SetFloat("timeScaleActual", bpm / 120f));

    public static void Cheer(SceneObject models) => Direct(models, body => body.SetTrigger("success"));

    public static void Sadden(SceneObject models) => Direct(models, body => body.SetBool("isDepressed", true));

    /// <summary>Paper and stars that flutter down over the whole parent.</summary>
    public static Widget Confetti(Sprite? motif = null)
    {
        const int pieces = 44;
        const float goldenRatio = 0.618034f;
        return Group(Enumerable.Range(0, pieces).Select(i =>
        {
            // Start values come from the index, not from chance, so the pattern is the same each
            // time. Steps of the golden ratio, taken modulo 1, spread the pieces evenly across the
            // width. The speeds run from 0.09 to 0.162 falls a second, or about 11 to 6 seconds
            // for one fall.
            var (across, head, speed) = (i * goldenRatio % 1, i * 0.37f % 1, 0.09f + i % 5 * 0.018f);
            var piece = i % 4 == 0
                ? Icon(motif ?? Icons.Star, 58)
                : new Image(Skins.Round).Sized(18, 36).Tinted(Streamers[i % 5]);
            return piece.Moved((time, _) =>
            {
                // The height runs from 1.1 down to -0.1 of the parent, so a piece jumps back to
                // the top while it is beyond the edge.
                piece.Anchor = Anchor.At(across + 0.012f * MathF.Sin(time * 1.7f + i), 1.1f - 1.2f * ((head + time * speed) % 1));
                piece.Turned(z: 50 * MathF.Sin(time * 2.1f + i * 2));
            });
        })).Set(shower => shower.IgnoresPointer = true);
    }

    private static void Direct(SceneObject models, Action<Animator> direction)
    {
        foreach (var model in models.AllInTree<CharacterPrefabAnimator>()) direction(model.characterAnimator);
    }
}
