namespace Tromboll.Game.Track.Stage;

/// <summary>The flash of the screen's lower edge.</summary>
public sealed class BorderLow : BorderFlash;
