namespace Tromboll.Content.Worlds.Staging;

/// <summary>The colours of a world's sky at one time of day, as <c>0xRRGGBB</c>.</summary>
/// <param name="Land">The nearest silhouettes of the skyline; farther ones fade to the horizon.</param>
internal sealed record SkyColors(Color Top, Color Horizon, Color Land)
{
    public SkyColors(uint top, uint horizon, uint land) : this(Color.Hex(top), Color.Hex(horizon), Color.Hex(land))
    {
    }

    /// <summary>The colour of land from the nearest (0) to where it vanishes (1).</summary>
    public Color LandAt(float distance) => Land.Mix(Horizon, distance);
}
