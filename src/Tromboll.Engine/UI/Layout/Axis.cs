namespace Tromboll.Engine.UI.Layout;

/// <summary>The direction in which things are lined up or scrolled.</summary>
public enum Axis { Horizontal, Vertical }
