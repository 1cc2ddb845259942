namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>How a partly filled quad grows. The two round ones start at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
    Clockwise,
    CounterClockwise,
}
