namespace Tromboll.Engine.Rendering.Particles;

/// <summary>A value drawn anew for each particle. Write <c>(0.5f, 2)</c>, or one number for a value that does not vary.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => random.Between(Min, Max);
}
