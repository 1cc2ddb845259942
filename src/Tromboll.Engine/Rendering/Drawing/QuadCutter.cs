using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>Cuts a quad into triangles: first into its nine slices, then each slice down to the filled share.</summary>
internal static class QuadCutter
{
    /// <summary>A rectangle cut by two lines has at most six corners.</summary>
    private const int MaxCorners = 8;

    public static void Cut(in Quad quad, List<FlatVertex> output)
    {
        var (rect, uv) = (quad.Rect, quad.Sprite?.Uv ?? Rect.Unit);
        if (quad is { Tiled: true, Sprite: { } tile })
            uv = new Rect(quad.TileOffset, rect.Size / (tile.Size * quad.PixelSize));
        if (quad.Tiled || quad.Sprite is not { } sprite || sprite.Border == default)
        {
            AddSlice(quad, rect, uv, output);
            return;
        }

        // A quad too small for its border shrinks the border evenly, which keeps round corners round.
        Vector2 before = new(sprite.Border.Left, sprite.Border.Top), after = new(sprite.Border.Right, sprite.Border.Bottom);
        var room = rect.Size / (before + after);
        var scale = Math.Min(quad.PixelSize, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + before * scale, rect.Max - after * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + before / sprite.Texture.Size, uv.Max - after / sprite.Texture.Size, uv.Max];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                AddSlice(quad, Slice(edges, column, row), Slice(uvs, column, row), output);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> edges, int column, int row) =>
        Rect.FromCorners(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));

    private static void AddSlice(in Quad quad, Rect slice, Rect uv, List<FlatVertex> output)
    {
        if (slice.IsEmpty) return;

        var (rect, amount) = (quad.Rect, quad.FillAmount);
        if (amount >= 1)
        {
            AddPiece(quad, slice, uv, [], output);
        }
        else if (quad.Fill < FillMode.Clockwise)
        {
            var back = quad.Fill switch
            {
                FillMode.FromLeft => -Vector2.UnitX,
                FillMode.FromRight => Vector2.UnitX,
                FillMode.FromTop => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };
            AddPiece(quad, slice, uv, [new(rect.Center + back * rect.Size * (0.5f - amount), back)], output);
        }
        else
        {
            // A wedge is convex up to half a turn, so a larger one is drawn as two.
            AddPiece(quad, slice, uv, [Spoke(quad, 0, 1), Spoke(quad, Math.Min(amount, 0.5f), -1)], output);
            if (amount > 0.5f) AddPiece(quad, slice, uv, [Spoke(quad, 0.5f, 1), Spoke(quad, amount, -1)], output);
        }
    }

    /// <summary>The line from the centre at a share of a turn, keeping what comes after it (1) or before it (-1).</summary>
    private static HalfPlane Spoke(in Quad quad, float turn, int side)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new(quad.Rect.Center, side * new Vector2(quad.Fill == FillMode.Clockwise ? cos : -cos, sin));
    }

    private static void AddPiece(in Quad quad, Rect slice, Rect uv, ReadOnlySpan<HalfPlane> cuts, List<FlatVertex> output)
    {
        Span<Vector2> corners = stackalloc Vector2[MaxCorners];
        (corners[0], corners[1]) = (slice.Min, new(slice.Right, slice.Y));
        (corners[2], corners[3]) = (slice.Max, new(slice.X, slice.Bottom));
        var count = 4;
        foreach (var cut in cuts) count = cut.Trim(corners, count);
        if (count < 3) return;

        // Written in place: this runs for every glyph and panel of every frame.
        var start = output.Count;
        CollectionsMarshal.SetCount(output, start + 3 * (count - 2));
        var triangles = CollectionsMarshal.AsSpan(output)[start..];
        var isEven = quad.Colors == quad.Colors.TopLeft;
        FlatVertex first = Corner(quad, corners[0], slice, uv, isEven), previous = Corner(quad, corners[1], slice, uv, isEven);
        for (var i = 2; i < count; i++, triangles = triangles[3..])
        {
            var next = Corner(quad, corners[i], slice, uv, isEven);
            (triangles[0], triangles[1], triangles[2]) = (first, previous, next);
            previous = next;
        }
    }

    private static FlatVertex Corner(in Quad quad, Vector2 corner, Rect slice, Rect uv, bool isEven)
    {
        var color = isEven ? quad.Colors.TopLeft : quad.Colors.At((corner - quad.Rect.Min) / quad.Rect.Size);
        return new FlatVertex(
            Vector2.Transform(corner, quad.Transform),
            uv.Min + (corner - slice.Min) / slice.Size * uv.Size,
            new Color(color.R * color.A, color.G * color.A, color.B * color.A, quad.Additive ? 0 : color.A),
            quad.Grey);
    }

    /// <summary>Everything on the side of a line that its normal points to.</summary>
    private readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
    {
        /// <summary>Cuts a convex polygon in place and returns its new number of corners.</summary>
        public int Trim(Span<Vector2> corners, int count)
        {
            Span<Vector2> kept = stackalloc Vector2[MaxCorners];
            var keptCount = 0;
            for (var i = 0; i < count; i++)
            {
                Vector2 from = corners[i], to = corners[(i + 1) % count];
                float fromSide = Vector2.Dot(from - Point, Normal), toSide = Vector2.Dot(to - Point, Normal);
                if (fromSide >= 0) kept[keptCount++] = from;
                if (fromSide * toSide < 0) kept[keptCount++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
            }

            kept.CopyTo(corners);
            return keptCount;
        }
    }
}
