namespace Tromboll.Engine.UI.Layout;

/// <summary>Where a row or column gathers its children when there is room to spare. A column starts at the top.</summary>
public enum Justify { Start, Centre, End }
