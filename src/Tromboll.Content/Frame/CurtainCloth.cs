using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;

namespace Tromboll.Content.Frame;

/// <summary>Paints the curtain at any moment of its way across a screen of any shape.</summary>
public sealed class CurtainCloth : Widget
{
    private const float CellSize = 180;

    private static readonly Color Deep = Palette.Grape.Shade(0.16f);
    private static readonly Color[] Sweets = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky];

    public enum Weave { Ribbons = 1, Bubbles, Chequers }

    public Weave Pattern { get; set; }

    /// <summary>0 before it comes, 1 while it covers everything, 2 once it has left by the far side.</summary>
    public float Travel { get; set; }

    protected override void Paint(in Painter painter)
    {
        if (Travel is <= 0 or >= 2) return;

        // Sweet colours run a little ahead of the grape on the way in, and trail it on the way out.
        if (!Settings.IsCalm) PaintLayer(painter, sweet: true); // Or the bright colours would flash by.
        PaintLayer(painter, sweet: false);
    }

    private static Quad Dot(Vector2 middle, float diameter, Color color) =>
        new(Rect.Around(middle, new Vector2(diameter)), Skins.Dot) { Colors = color };

    private void PaintLayer(in Painter painter, bool sweet)
    {
        var columns = (int)MathF.Ceiling(Extent.X / CellSize);
        var rows = Pattern == Weave.Ribbons ? 1 : (int)MathF.Ceiling(Extent.Y / CellSize);
        var cell = new Vector2(Extent.X / columns, Extent.Y / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var box = new Rect(cell * new Vector2(column, row), cell);
                var color = sweet ? Sweets[(column + row * 2) % Sweets.Length] : (column + row) % 2 == 0 ? Palette.Grape : Deep;
                var amount = Amount(TurnOf(box.Center / Extent), sweet);
                if (amount > 0) PaintPiece(painter, box, amount, color);
            }
        }
    }

    /// <summary>When a place is reached, from 0 for the first to 1 for the last.</summary>
    private float TurnOf(Vector2 place) => Pattern switch
    {
        Weave.Ribbons => place.X,
        Weave.Bubbles => (place.X * 2 + 1 - place.Y) / 3,
        _ => Vector2.Distance(place, new Vector2(0.5f)) * MathF.Sqrt(2),
    };

    /// <summary>How much of a piece is there, from 0 to 1.</summary>
    private float Amount(float turn, bool sweet)
    {
        const float Stagger = 0.38f, Lead = 0.2f;
        var leaving = Travel > 1;
        var start = turn * Stagger + (sweet == leaving ? Lead : 0);
        var done = Ease.InOutQuad.At(Math.Clamp(((leaving ? Travel - 1 : Travel) - start) / (1 - Stagger - Lead), 0, 1));
        return leaving ? 1 - done : done;
    }

    private void PaintPiece(in Painter painter, Rect box, float amount, Color color)
    {
        // A unit of overlap, so that no seam shows between neighbours.
        var whole = box.Size + new Vector2(2);
        switch (Pattern)
        {
            case Weave.Ribbons:
                var length = box.Height + whole.X;
                var middle = box.Center with { Y = box.Center.Y + (Travel > 1 ? 1 : -1) * (1 - amount) * length };
                painter.Add(new Quad(Rect.Around(middle, whole)) { Colors = color });
                painter.Add(Dot(middle - box.Size * Vector2.UnitY / 2, whole.X, color));
                painter.Add(Dot(middle + box.Size * Vector2.UnitY / 2, whole.X, color));
                break;
            case Weave.Bubbles:
                painter.Add(Dot(box.Center, whole.Length() * 1.02f * amount, color));
                break;
            default:
                var spin = Matrix3x2.CreateRotation((1 - amount) * MathF.PI / 2, box.Center);
                painter.Add(new Quad(Rect.Around(box.Center, whole * amount)) { Colors = color, Transform = spin });
                break;
        }
    }
}
