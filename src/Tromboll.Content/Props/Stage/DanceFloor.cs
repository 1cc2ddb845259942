using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Game.Track.Stage;
using static Tromboll.Content.Art.Kit.Drawing.Figures;

namespace Tromboll.Content.Props.Stage;

/// <summary>
/// Lights set into the track. They follow the edges of its cells, so they make them easier to count, not harder.
/// </summary>
internal static class DanceFloor
{
    /// <summary>Under every shadow and mark on the track.</summary>
    private const int Order = -14;

    private const float Lift = 0.008f;

    /// <summary>The flashes multiply their colour by up to ten, so the lights themselves are faint.</summary>
    private static readonly Color Faint = Color.White.WithAlpha(0.2f);

    /// <summary>Two rows of three cells, every other one framed.</summary>
    private static readonly Texture Frames = Pictures.Paint(new Vector2(300, 200), sketch =>
    {
        for (var cell = 0; cell < 6; cell += 2)
        {
            var tile = Slab(cell % 3 * 100 + 8, cell / 3 * 100 + 8, 84, 84, 14);
            sketch.Flat(Color.White.WithAlpha(0.12f), tile)
                .Soft(Color.White.WithAlpha(0.6f), tile.Traced(9), 4).Flat(Color.White, tile.Traced(4));
        }
    }, density: 1, repeats: true).Texture;

    /// <summary>A comet two cells long.</summary>
    private static readonly Texture Comet = Pictures.Paint(new Vector2(40, 200), sketch => sketch
        .Soft(Color.White.WithAlpha(0.4f), Slab(11, 20, 18, 166, 9), 5)
        .Fade(Color.White.WithAlpha(0.45f), Color.White, Slab(15, 8, 10, 170, 5))
        .Flat(Color.White, Oval(20, 174, 10, 14)), density: 1, repeats: true).Texture;

    public static SceneObject Tiles(TrackLoop loop)
    {
        var floor = Strip(loop, middle: 0, width: 3, Frames);
        return new SceneObject().With(floor, new FloorLights { floorMeshRenderer = floor });
    }

    public static SceneObject Trails(TrackLoop loop)
    {
        MeshRenderer[] trails =
            [.. new[] { -1.38f, -0.5f, 0.5f, 1.38f }.Select(middle => Strip(loop, middle, width: 0.42f, Comet))];
        return new SceneObject().With(trails).With(new FloorLightsTrails
        {
            trailsMeshRenderer = trails,
            sequenceTrailsPlayBeat = [[0, 3], [1, 2], [0, 3], [1, 2], [0, 1], [2, 3], [1, 2], [0, 1, 2, 3]],
        });
    }

    /// <summary>A ribbon all round the loop, on which a picture repeats every two cells.</summary>
    private static MeshRenderer Strip(TrackLoop loop, float middle, float width, Texture picture)
    {
        var vertices = Enumerable.Range(0, loop.Length + 1).SelectMany(_ => (int[])[0, 1], (row, side) => new Vertex(
            loop.PointAt(row - 0.5f, middle + (side - 0.5f) * width) + Vector3.UnitY * Lift,
            Vector3.UnitY, Faint, new Vector2(side, row / 2f)));
        var indices = Enumerable.Range(0, loop.Length)
            .SelectMany(_ => (int[])[0, 2, 1, 1, 2, 3], (row, corner) => 2 * row + corner);
        return new MeshRenderer(new Mesh([.. vertices], [.. indices]),
            new Material { Texture = picture, Unlit = true, Blend = BlendMode.Additive, Order = Order });
    }
}
