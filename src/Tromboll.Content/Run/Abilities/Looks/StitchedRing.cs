using Tromboll.Content.Props.Models;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>
/// A ring of running stitches and motifs on the floor. It widens with its object, but the stitches keep their size.
/// </summary>
/// <param name="radius">At a scale of 1.</param>
internal sealed class StitchedRing(AbilityStyle style, float radius) : BeatDrawing
{
    private const int StitchesPerMotif = 4;
    private const int FewestMotifs = 4;
    private const float CellsPerMotif = 1.5f;
    private const float CellsPerBeat = 0.15f;

    private static readonly Prop Stitch =
        new(AbilityStyle.Thread, AbilityStyle.Sewn(Outline.Rectangle(1.25f, 0.66f).Rounded(0.25f, 1), new Vector2(1.15f, 1.4f)));

    /// <summary>Half the width of a motif.</summary>
    public float Size { get; init; } = 0.18f;

    protected override void Draw(ScenePass pass, in Matrix4x4 pose, float beat)
    {
        var reach = radius * Object.WorldScale.X;
        var count = StitchesPerMotif * Math.Max(FewestMotifs, (int)(MathF.Tau * reach / CellsPerMotif));
        var throb = 1 + 0.25f * (1 - MathF.Abs(float.SinPi(beat)));
        var stitchSize = Math.Min(0.17f, 0.42f * MathF.Tau * reach / count);
        for (var i = 0; i < count; i++)
        {
            var turn = Matrix4x4.CreateRotationY(MathF.Tau * i / count + beat * CellsPerBeat / reach);
            var isMotif = i % StitchesPerMotif == 0;

            // Motifs stay upright to the camera; stitches follow the ring.
            var place = isMotif ? AbilityStyle.Lying(Size * throb) : Matrix4x4.CreateScale(stitchSize) * turn;
            place.Translation = Vector3.Transform(new Vector3(0, FloorMarks.Lift, reach), turn);
            var color = isMotif ? style.Trim[i / StitchesPerMotif % style.Trim.Count].Lighter(0.3f) : style.Color.Lighter(0.6f);
            pass.Add(isMotif ? style.Motif.Mesh : Stitch.Mesh, AbilityStyle.Thread, place * pose, color);
        }
    }
}
