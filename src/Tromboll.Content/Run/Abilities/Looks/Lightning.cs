using Tromboll.Content.Art;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>Bolts from above the leader to the edge of the range. They strike elsewhere once a beat, never more often.</summary>
internal sealed class Lightning(Vector3 source) : BeatDrawing
{
    private const int Bolts = 6;
    private const int Kinks = 7;

    protected override void Draw(ScenePass pass, in Matrix4x4 pose, float beat)
    {
        var (strike, reach) = ((int)beat, Object.WorldScale.X / 2);
        var color = Palette.Sun.Lighter(0.4f).WithAlpha(1 - 0.6f * (beat - strike));
        for (var bolt = 0; bolt < Bolts; bolt++)
        {
            // None strikes straight ahead, across the cells that the player is reading.
            var (sin, cos) = MathF.SinCos(float.Lerp(0.9f, MathF.Tau - 0.9f, (bolt + 0.4f * Noise(strike, bolt)) / (Bolts - 1)));
            var from = Vector3.Transform(source, pose);
            for (var kink = 1; kink <= Kinks; kink++)
            {
                var share = (float)kink / Kinks;
                var height = source.Y * (1 - share * share)
                    + (kink < Kinks ? (kink % 2 - 0.5f) * (0.45f + 0.2f * Noise(strike + kink, bolt)) : 0);
                var to = Vector3.Transform(new Vector3(sin * reach * share, height, cos * reach * share), pose);
                var line = new Billboard((from + to) / 2, new Vector2(0.05f, Vector3.Distance(from, to)), color)
                {
                    Axis = to - from,
                    Glow = 1,
                };
                pass.Add(null, BlendMode.Additive, line);
                pass.Add(ParticleSprites.Haze, BlendMode.Additive,
                    line with { Size = line.Size * new Vector2(9, 1.5f), Color = color * Palette.Lilac });
                from = to;
            }
        }
    }

    /// <summary>From −1 to 1, and always the same for the same numbers.</summary>
    private static float Noise(int a, int b) => MathF.Sin(a * 12.9f + b * 78.2f) * 437.5f % 1;
}
