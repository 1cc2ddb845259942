using Tromboll.Content.Art;
using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Troupe;

/// <summary>Characters that dance on the screens, and the toy drum that they dance on.</summary>
public static class Dancers
{
    private const float Gap = 0.95f;

    private static readonly ScreenLazy<Mesh> DrumMesh = new(() => Group(
        Lathe(Palette.Berry, (1, -0.36f), (1, -0.04f)).Segmented(Palette.Cream, 12),
        Disc(1, Palette.Cream).Patched(Palette.Sun.Lighter(0.45f), point => MathF.Abs(point.Length() - 0.8f) - 0.05f),
        Torus(1, 0.05f, Palette.Sun).At(0, -0.03f, 0),
        Torus(1, 0.05f, Palette.Sun).At(0, -0.36f, 0),
        Ball(0.04f, Palette.Cream).Glowing(1.3f).At(0, -0.03f, 1.05f).Around(24)).Detail(2).ToMesh("Drum"));

    /// <summary>The dancer with id n is at n − 1.</summary>
    public static Template[] All => [.. CharacterTemplates.All.Select((model, i) => new Template(model.Name, () => Of(i + 1)))];

    /// <summary>A character that dances from the moment it wakes, also while time stands still.</summary>
    /// <param name="dances">By default all of them, starting with the character's own.</param>
    public static SceneObject Of(int characterId, params PlushMove[] dances)
    {
        var model = CharacterTemplates.Of(characterId).Build();
        var rig = model.FindInTree<PlushRig>()!;
        var first = (characterId - 1) % Dances.All.Count;
        rig.Animator.Unscaled = true;
        return model.With(new MenuDancer(rig, dances is [] ? [.. Dances.All.Skip(first), .. Dances.All.Take(first)] : dances));
    }

    /// <summary>A stage whose skin is at the origin.</summary>
    public static SceneObject Drum(float radius, float depth = 1) =>
        new SceneObject("Drum") { LocalScale = new(radius, depth, radius) }
            .With(new MeshRenderer(DrumMesh.Value, new Material { Rim = 0.3f, Outline = 0.008f }));

    /// <summary>A picture of dancers side by side, from left to right.</summary>
    public static ModelView Line(float width, float height, params SceneObject[] dancers) =>
        Model(width, height, dancers.Select((dancer, i) => dancer.At(((dancers.Length - 1) / 2f - i) * Gap, 0, 0)))
            .Set(view => view.Stage.Framing = new Framing { Height = 1.75f, Center = new(0, 0.68f, 0) });

    /// <summary>The three friends that every player starts with.</summary>
    public static ModelView Trio(float width, float height, params PlushMove[] dances) =>
        Line(width, height, Of(3, dances), Of(1, dances), Of(2, dances));
}
