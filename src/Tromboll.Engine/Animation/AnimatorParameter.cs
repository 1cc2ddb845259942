namespace Tromboll.Engine.Animation;

/// <summary>A named value of an animator; bools and triggers hold 0 or 1.</summary>
internal sealed class AnimatorParameter(ParameterKind kind)
{
    public ParameterKind Kind => kind;

    public float Value { get; set; }

    /// <summary>The seconds that have passed for whatever runs at this speed: 10 s at a value of 0.8 add 8.</summary>
    public double Clock { get; private set; }

    public void Advance(double seconds) => Clock += seconds * Math.Max(Value, 0);
}
