using Tromboll.Content.Props.Models;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>
/// An ability's range while it acts: a glow on the floor, ripples and a knee-high wall of light. It only ever adds light, so
/// it hides nothing.
/// </summary>
/// <param name="radius">At a scale of 1.</param>
internal sealed class ForceField(AbilityStyle style, float radius) : BeatDrawing
{
    private const int Ripples = 3;
    private const float WallHeight = 0.6f;

    private static readonly Material Light = new() { Unlit = true, DoubleSided = true, Blend = BlendMode.Additive, Order = -11 };

    private static readonly ScreenLazy<Mesh> Bowl = new(() => Bands.Along(AbilityStyle.Circle,
        (0.1f, 0, 0.03f), (0.75f, 0, 0.12f), (0.97f, 0, 0.4f), (1, 0, 0.9f), (1, 0.2f, 0.4f), (1, 1, 0)));

    /// <summary>From 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    protected override void Draw(ScenePass pass, in Matrix4x4 pose, float beat)
    {
        var reach = radius * Object.WorldScale.X;
        var floor = Matrix4x4.CreateTranslation(0, FloorMarks.Lift, 0) * pose;
        var wall = WallHeight * (1 - 0.35f * MathF.Abs(float.SinPi(beat)));
        pass.Add(Bowl.Value, Light, Matrix4x4.CreateScale(reach, wall, reach) * floor, style.Color.WithAlpha(0.8f * Strength));

        for (var i = 0; i < Ripples; i++)
        {
            var travelled = beat * style.RippleSpeed + (float)i / Ripples;
            var share = travelled - MathF.Floor(travelled);
            var color = style.Trim[i % style.Trim.Count].WithAlpha(0.55f * float.SinPi(share) * Strength);
            pass.Add(style.Ripple.Value, Light, Matrix4x4.CreateScale(reach * share) * floor, color);
        }
    }
}
