namespace Tromboll.Content.Frame;

/// <summary>The canvas orders of what may come over any screen. Screens and their overlays stay below all of them.</summary>
public static class FrameLayers
{
    public const int PopUp = 900;
    public const int Curtain = 1000;
    public const int Notices = 1100;

    /// <summary>A canvas above even the curtain, for news that takes no answer and never stands in the pointer's way.</summary>
    public static Canvas Notice(string name, Widget news) =>
        new Canvas(name, Notices) { IgnoresPointer = true, Mirrors = true }.WithChildren(news);
}
