/*
 * Draws the overlays of a lesson and animates them as roles of the screenplay. The sprites are
 * painted once into static fields. Key, Button, Gauge and Metronome turn them into scene objects
 * through Picture, whose layer number settles what covers what, and place them with Overlay.
 * IsPressed and Fills then animate a role from the beat it has been set to, so On comes first.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Clips.Script;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>What a lesson lays over its picture: keys, the beat and gauges, after the look of the run's own.</summary>
internal static class Captions
{
    public static readonly Sprite LeftKey = Key(Sky, "M68 44H33M48 28L32 44L48 60");
    public static readonly Sprite DownKey = Key(Mint, "M50 26V61M34 46L50 62L66 46");
    public static readonly Sprite RightKey = Key(Sky, "M32 44H67M52 28L68 44L52 60");
    public static readonly Sprite SwapKey = Key(Berry, "M49 25A17 19 0 1 1 48.9 25M54 52L69 66");

    /// <summary>
    /// GaugeLength must match Fill: a 330 by 34 picture shown 0.34 high is 3.3 wide.
    /// </summary>
    private const float KeySide = 1.75f, GaugeLength = 3.3f;

    private static readonly Sprite Badge = Pictures.Paint(new Vector2(100), s => s.Solid(Cream, Disc(50, 50, 44)), 3);
    private static readonly Sprite Rail = Pictures.Paint(new Vector2(400, 60), s =>
        s.Solid(Grape.Shade(0.4f), Slab(6, 6, 388, 48, 24)));
    private static readonly Sprite Tick = Pictures.Paint(new Vector2(40, 100), s => s.Solid(Sun, Slab(7, 7, 26, 86, 13), 6));
    /// <summary>
    /// Painted white so that the renderer's colour in Gauge can tint it.
    /// </summary>
    private static readonly Sprite Fill = Pictures.Paint(new Vector2(330, 34), s =>
        s.Shaded(Color.White, Slab(0, 0, 330, 34, 15)));

    private static readonly Sprite Card =
        Pictures.Paint(new Vector2(310, 225), s => s.Solid(Cream, Slab(4, 4, 302, 217, 26), 3, 7));

    private static readonly Sprite Halo =
        Pictures.Paint(new Vector2(100), s => s.Outline(Ink, Ring, 1.5f).Flat(Sun, Ring), 4);

    /// <summary>
    /// A band 6 wide. As a property it makes a new path at each use, so Halo's outline and filling
    /// do not share one.
    /// </summary>
    private static SkiaSharp.SKPath Ring => Slab(4, 4, 92, 92, 26).Minus(Slab(10, 10, 80, 80, 20));

    public static Role Key(this Screenplay play, Sprite key, float x, float y) =>
        play.Overlay(Picture(key, KeySide, 2), (x, y, 0));

    /// <summary>
    /// The icon is a child of the badge, so that both move and scale as one role.
    /// </summary>
    public static Role Button(this Screenplay play, Sprite icon, float x, float y, float size) =>
        play.Overlay(Picture(Badge, size, 4).WithChildren(Picture(icon, 0.72f * size, 5)), (x, y, 0));

    /// <summary>A ring closes in on the key, which goes down as the two meet.</summary>
    public static Role IsPressed(this Role key)
    {
        // The halo starts 0.8 beats early at 1.55 and closes to 1 on the key's beat: a press on 3
        // starts it at 2.2. Both overlays must be made before the key's own Waits moves its beat
        // on.
        key.Play.Overlay(Picture(Halo, 1.08f * KeySide, 6), key)
            .On(key.Beat - 0.8f).Appears(1.55f, 0).Grows(1, 0.8f, Ease.Linear).Waits(0.8f).Vanishes(0);
        key.Play.Overlay(Picture(Icons.Done, 0.9f, 7), key).On(key.Beat).Appears(1, 0.2f)
            .MovesTo(key.By(0.6f, 0.9f, 0), 0.6f, Ease.OutCubic).Vanishes(0.2f);
        return key.Stretches(0.92f, 0.72f, 1, 0).Waits(0.15f).Grows(1, 0.4f);
    }

    /// <summary>A card for the keys, and over them a rail from whose ends two ticks run in, to meet on every beat.</summary>
    public static void Metronome(this Screenplay play, int beats)
    {
        const float x = -4.75f, y = -0.75f, reach = 2.3f;
        play.Overlay(Picture(Card, 4.5f, 1), (x, -2.05f, 0));
        play.Overlay(Picture(Rail, 0.82f, 2), (x, y, 0));
        var note = play.Button(Icons.Note, x, y, 1.35f);
        for (var beat = 1; beat <= beats; beat++)
        {
            note.On(beat).Grows(1.3f, 0).Grows(1, 0.5f, Ease.OutQuad);
            foreach (var end in (float[])[x - reach, x + reach])
            {
                // Ticks need two beats to reach the middle, so two pairs are under way at once,
                // and the pair for beat 1 sets out at -1. On layer 3 they slip under the note's
                // badge before they vanish.
                play.Overlay(Picture(Tick, 0.95f, 3), (end, y, 0))
                    .On(beat - 2).Appears(1, 0.2f).MovesTo((x, y, 0), 2, Ease.Linear).Vanishes(0);
            }
        }
    }

    /// <summary>A bar beside an icon, in a row counted from the top left; the role is its filling.</summary>
    public static Role Gauge(this Screenplay play, Sprite? icon, Color color, float share, int row = 0)
    {
        var y = 3.5f - 1.45f * row;
        play.Overlay(Picture(Rail, 0.6f, 2), (-4.6f, y, 0));
        if (icon is not null) play.Button(icon, -6.85f, y, 1.4f);
        // Shifted by half its length, the bar has its left end at the role's origin, so scaling x
        // fills it from the left.
        var filling = Picture(Fill, 0.34f, 3).At(GaugeLength / 2, 0, 0);
        filling.Get<SpriteRenderer>().Color = color;
        var gauge = play.Overlay(filling, (-6.05f, y, 0));
        // Sets the share shown before any cue. 1 is a full bar.
        gauge.Size.First = new Vector3(share, 1, 1);
        return gauge;
    }

    /// <summary>
    /// The share is the new level, not an amount to add.
    /// </summary>
    public static Role Fills(this Role gauge, float share, float beats = 0.4f) =>
        gauge.Stretches(share, 1, 1, beats, Ease.OutSine);

    public static Sprite FaceOf(Actor actor) => World.Current.Assets.Find<Sprite>($"CharacterFaces[CharacterFaces_{actor.Who}]")!;

    private static SceneObject Picture(Sprite sprite, float height, int layer) =>
        new SceneObject().With(new SpriteRenderer(sprite, height) { Order = 100 + layer });

    /// <summary>
    /// Painted from back to front. The white face leaves 4 of colour above it but 15 below, which
    /// makes the key look raised.
    /// </summary>
    private static Sprite Key(Color color, string legend) => Pictures.Paint(new Vector2(100), s => s
        .Flat(Ink, Slab(2, 2, 96, 96, 24)).Flat(color, Slab(7, 7, 86, 86, 19)).Flat(Color.White, Slab(13, 11, 74, 67, 14))
        .Line(legend, 9), 3);
}
