using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run;

/// <summary>The lines across the track at the end of the count-down and at the end of the song.</summary>
public static class CourseLines
{
    public static readonly Template Start = new("StartLine", () => Stripe(Palette.Mint));

    public static readonly Template Finish = new("FinishLine", () => new SceneObject().With(
        new BoxTrigger { Size = new Vector3(5, 2, 0.3f), Center = Vector3.UnitY },
        new FinishLineControl { groundFinishLinePrefab = new Template("GroundFinishLine", () => Stripe(Palette.Ink)) }));

    private static SceneObject Stripe(Color color) => new SceneObject().With(new MeshRenderer(Tile(3, 0.3f, color).At(0, 0.02f, 0).ToMesh()));
}
