using Tromboll.Content.Art;

namespace Tromboll.Content.Props.Stage;

/// <summary>Curly paper streamers that shoot up from the crowd on both sides, unroll and sink.</summary>
/// <param name="variation">Makes one set differ from the next.</param>
internal sealed class Ribbons(IReadOnlyList<Color> colors, int variation) : Component, IDrawable
{
    private const int Count = 12;
    private const int Pieces = 44;
    private const float Curls = 6;
    private const float Width = 0.085f;

    /// <summary>Of the flight, from 0 to 1.</summary>
    public float Progress { get; set; }

    public void Draw(ScenePass pass)
    {
        var (head, tail) = (Ease.OutExpo.At(Progress), 0.9f * Progress * Progress);
        var alpha = Math.Min(1, 5 * (1 - Progress));
        if (alpha <= 0 || head <= tail) return; // Still rolled up, or faded out.

        for (var ribbon = 0; ribbon < Count; ribbon++)
        {
            var color = colors[(ribbon + variation) % colors.Count].WithAlpha(alpha);
            var from = PointOf(ribbon, tail);
            for (var piece = 1; piece <= Pieces; piece++)
            {
                var along = float.Lerp(tail, head, (float)piece / Pieces);
                var to = PointOf(ribbon, along);

                // The paper's back shows on the far half of each curl.
                var shade = 0.2f + 0.2f * float.CosPi(2 * Curls * along);
                var size = new Vector2(Width, Vector3.Distance(from, to) * 1.15f);
                pass.Add(null, BlendMode.Transparent,
                    new Billboard((from + to) / 2, size, color.Shade(0.6f * shade)) { Axis = to - from });
                from = to;
            }
        }
    }

    /// <summary>
    /// They fan out like a peacock's tail: the innermost leans over the followers, the outermost over the scenery.
    /// </summary>
    private Vector3 PointOf(int ribbon, float along)
    {
        var (side, rank) = (ribbon % 2 * 2 - 1, ribbon / 2 / (Count / 2 - 1f));
        var height = (3.3f - 0.9f * rank) * along * (2 - 1.25f * along) - 0.9f * Progress * along;
        var (sin, cos) = float.SinCosPi(2 * Curls * along + ribbon + variation + Progress);
        var curl = 0.2f * along * new Vector3(sin, cos, 0);
        var place = new Vector3(side * (2.1f + float.Lerp(-1.2f, 3.6f, rank) * along), 0.5f + height, 2 - (4 - 3 * rank) * along);
        return Object.ToWorld(place + curl);
    }
}
