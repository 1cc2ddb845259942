namespace Tromboll.Engine.Text;

/// <summary>Where lines sit in their box.</summary>
public enum TextAlign { Left, Centre, Right }
