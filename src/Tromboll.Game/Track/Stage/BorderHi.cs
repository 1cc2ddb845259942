namespace Tromboll.Game.Track.Stage;

/// <summary>The flash of the screen's upper edge.</summary>
public sealed class BorderHi : BorderFlash;
