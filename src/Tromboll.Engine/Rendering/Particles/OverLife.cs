namespace Tromboll.Engine.Rendering.Particles;

/// <summary>Common sizes and colours over a particle's life, which runs from 0 to 1.</summary>
public static class OverLife
{
    /// <summary>Swells at once and dwindles late.</summary>
    public static float Pop(float life) => MathF.Sqrt(Math.Min(1, life * 10)) * (1 - life * life * life * life);

    public static float Shrink(float life) => 1 - life;

    /// <summary>From nothing, quickly at first.</summary>
    public static float Grow(float life) => 1 - (1 - life) * (1 - life) * (1 - life);

    public static float Twinkle(float life) => MathF.Sin(life * MathF.PI);

    public static Color FadeOut(float life) => Color.White.WithAlpha(1 - life * life);
}
