using System.Globalization;

namespace Tromboll.Engine.Hosting;

/// <summary>The width and height of a window, written <c>1280x720</c> on a command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 180);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Reads <c>WxH</c>; a size outside <see cref="Smallest"/> to <see cref="Largest"/> is refused.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new WindowSize(Number(width), Number(height)) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width <= Largest.Width && size.Height <= Largest.Height;

        static int Number(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => FormattableString.Invariant($"{Width}x{Height}");
}
