namespace Tromboll.Engine.Animation;

/// <summary>The kinds of value that an animator can be given.</summary>
internal enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}
