using Tromboll.Content.Art;
using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>Lays the track, its kerbs and its verges along a line, in stretches that are culled one by one.</summary>
/// <param name="pointAt">A point by its position along the line and its distance to the right of it.</param>
internal sealed class Roadway(Theme theme, TimeOfDay time, Func<float, float, Vector3> pointAt)
{
    private const int StretchLength = 20;
    private const float TrackEdge = 1.5f;
    private const float KerbEdge = 1.68f;
    private const float KerbHeight = 0.07f;
    private const float StoreyHeight = 0.7f;

    /// <summary>How much of the dusk falls on the track, which is floodlit.</summary>
    private const float TrackDusk = 0.3f;

    private readonly Color _dusk = Daylight.At(time).Scenery;

    public IEnumerable<(Mesh Mesh, Material Look)> Stretches(int length, float vergeEdge, float groundLevel)
    {
        var track = new Material { Texture = theme.Track, Unlit = true, Tint = Color.White.Mix(_dusk, TrackDusk) };
        var verge = new Material { Texture = theme.Verge, Unlit = true, Tint = Daylight.At(time).Paving };
        var (trim, glow) = (new Material { Rim = 0 }, 0.7f * Daylight.At(time).Lamps);
        var wall = theme.Wall * _dusk;
        foreach (var cells in Enumerable.Range(0, length).Chunk(StretchLength))
        {
            // Seen from ahead, the runners' right is on the left: the picture is laid to read from there.
            yield return (Lay(cells, (_, strip) => strip.Add(
                [Floor(-TrackEdge), Floor(0), Floor(TrackEdge)], x => 0.5f - x / 3)), track);

            yield return (Lay(cells, (_, strip) => strip.AddPair(
                [Floor(KerbEdge), Floor((KerbEdge + vergeEdge) / 2), Floor(vergeEdge)])), verge);

            yield return (Lay(cells, (cell, strip) =>
            {
                var kerb = cell % 2 == 0 ? theme.Kerb.Item1 : theme.Kerb.Item2;
                strip.AddPair(
                [
                    new(new(TrackEdge, 0, 0), -Vector3.UnitX, kerb, Glow: glow),
                    new(new(TrackEdge + 0.04f, KerbHeight, 0), Vector3.UnitY, kerb, Glow: glow),
                    new(new(KerbEdge - 0.04f, KerbHeight, 0), Vector3.UnitY, kerb, Glow: glow),
                    new(new(KerbEdge, 0, 0), Vector3.UnitX, kerb, Glow: glow),
                ]);
                strip.AddPair(
                [
                    new(new(vergeEdge - 0.12f, 0, 0), -Vector3.UnitX, wall),
                    new(new(vergeEdge - 0.06f, 0.05f, 0), Vector3.UnitY, wall),
                    new(new(vergeEdge + 0.04f, 0.03f, 0), Vector3.UnitY, wall),
                    new(new(vergeEdge + 0.06f, groundLevel - 0.05f, 0), Vector3.UnitX, wall.Shade(0.3f)),
                ]);

                // A wall that goes down to the streets has a column of windows in every other cell.
                for (var sill = -StoreyHeight; cell % 2 == 0 && sill > groundLevel; sill -= StoreyHeight)
                    strip.AddPair([Pane(sill + StoreyHeight / 2), Pane(sill)]);
            }), trim);
        }

        Vertex Pane(float y) => new(new Vector3(vergeEdge + 0.08f, y, 0), Vector3.UnitX, Palette.Cream, Glow: glow);

        static Vertex Floor(float x) => new(new Vector3(x, 0, 0), Vector3.UnitY, Color.White);
    }

    private Mesh Lay(int[] cells, Action<int, Strip> lay)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var cell in cells) lay(cell, new Strip(cell, pointAt, vertices, indices));
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Draws cross-sections, given from left to right, along the length of one cell.</summary>
    private sealed class Strip(int cell, Func<float, float, Vector3> pointAt, List<Vertex> vertices, List<int> indices)
    {
        /// <summary>A section on the right and its mirror image on the left.</summary>
        public void AddPair(Vertex[] section)
        {
            var mirror = new Vector3(-1, 1, 1);
            Add(section, Tiled);
            Add([.. Enumerable.Reverse(section)
                .Select(v => v with { Position = v.Position * mirror, Normal = v.Normal * mirror })], Tiled);

            static float Tiled(float x) => x / 2;
        }

        public void Add(Vertex[] section, Func<float, float> u)
        {
            var right = pointAt(cell, 1) - pointAt(cell, 0);
            for (var i = 0; i < section.Length; i++)
            {
                var (corner, first) = (section[i], vertices.Count);
                for (var end = 0; end < 2; end++)
                {
                    vertices.Add(corner with
                    {
                        Position = pointAt(cell + end - 0.5f, corner.Position.X) + Vector3.UnitY * corner.Position.Y,
                        Normal = right * corner.Normal.X + Vector3.UnitY * corner.Normal.Y,
                        Uv = new Vector2(u(corner.Position.X), (cell + end) / 2f),
                    });
                }

                if (i > 0) indices.AddRange(first - 2, first - 1, first + 1, first - 2, first + 1, first);
            }
        }
    }
}
