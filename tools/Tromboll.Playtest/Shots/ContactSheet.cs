/*
 * Lays pictures out in a grid, row by row, each shrunk or grown to fit its tile with its file name
 * beneath. The caller owns the returned bitmap and must dispose of it.
 */
using SkiaSharp;

namespace Tromboll.Playtest.Shots;

/// <summary>Many pictures in one, small and named.</summary>
internal static class ContactSheet
{
    private const int TileWidth = 480, TileHeight = 270, Gap = 12, CaptionHeight = 24;

    public static SKBitmap Of(IReadOnlyList<string> files)
    {
        // Five files give three columns and (5 + 2) / 3 = 2 rows. At least one file is needed,
        // since zero columns make the division throw.
        var columns = (int)Math.Ceiling(Math.Sqrt(files.Count));
        var rows = (files.Count + columns - 1) / columns;
        var sheet = new SKBitmap(Gap + columns * (TileWidth + Gap), Gap + rows * (TileHeight + CaptionHeight + Gap));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF2A1B4D));

        for (var i = 0; i < files.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var tile = SKRect.Create(
                Gap + column * (TileWidth + Gap), Gap + row * (TileHeight + CaptionHeight + Gap), TileWidth, TileHeight);
            using var picture = SKImage.FromEncodedData(files[i]);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(picture, tile.AspectFit(new SKSize(picture.Width, picture.Height)), sampling);
            // The baseline lies 19 pixels under the tile, inside the 24 kept for the caption.
            var caption = Path.GetFileNameWithoutExtension(files[i]);
            canvas.DrawText(caption, tile.MidX, tile.Bottom + 19, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
