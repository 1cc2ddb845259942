namespace Tromboll.Engine.UI;

/// <summary>How a sprite without a border meets a box of another shape.</summary>
public enum ImageFit { Contain, Cover, Stretch, Tile }
