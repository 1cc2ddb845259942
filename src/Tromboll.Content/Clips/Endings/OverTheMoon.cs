/*
 * Tells how a star falls from a heart-shaped constellation and Pomella is flung up by a see-saw to
 * return it. Write places the stars through Seat, with the one that falls at seat 0, and fixes
 * both faces to it through Face. After that it books cues by beat, and much of the action is a
 * handover: one chain ends on the very beat at which another starts. Changing a duration therefore
 * means checking who waits for it. Actors are moved with zero duration while the camera is
 * elsewhere or cuts.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run.Abilities.Looks;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Clips.Script.Acting;

namespace Tromboll.Content.Clips.Endings;

/// <summary>A little star falls out of its constellation, and Pomella goes over the moon to put it back.</summary>
internal static partial class OverTheMoon
{
    /// <summary>
    /// Counts the falling star as well, so the heart holds the other eleven, at seats 1 to 11.
    /// </summary>
    private const int Stars = 12;

    public static VideoClip Film() => Finale.Film(WorldKind.Moon, TimeOfDay.Night, "MoonBounce", 122, 48, Write);

    private static void Write(Screenplay play, AudioSource music)
    {
        var (camera, set) = (play.Camera, play.Set);
        set.Surround(set.Theme.Near, 7, 5.8f, 120);
        set.Surround(set.Theme.Middle, 8, 8.5f);
        set.Surround(set.Theme.Landmarks, 5, 12.5f, 170, 1.2f);
        play.Prop(Crescent.Show(), (2.9f, 5.5f, -3.9f));
        play.Prop(Drum.Show(), (3.4f, 0, -1));
        var plank = play.Prop(Plank.Show(), (3.4f, 0.4f, -1)).Tilts(0, 0, 14, 0);
        // Array index i holds seat i + 1, which the relighting below relies on.
        Role[] heart = [.. Enumerable.Range(1, Stars - 1).Select(i => play.Prop(Star.Show(), Seat(i)).Sized(0.75f))];
        var star = play.Prop(Star.Show(), Seat(0));
        var (smile, frown) = (Face(Smile), Face(Frown));
        var pomella = play.Cast(Plush.Pomella, (0, 0, 0)).Does(Dances.Twirl);
        var dobbleton = play.Cast(Plush.Dobbleton, (1.15f, 0, -0.3f)).Does(Dances.Twist);
        var brindy = play.Cast(Plush.Brindy, (-1.15f, 0, -0.3f)).Does(Dances.Clap);

        // The smallest star dances along, and slips.
        camera.Shot(0, 4, new((0, 0.8f, 0), 5, -14, 8), new((0, 3.4f, -1), 12.5f, 0, -6))
            .Shot(4, 7, new(Seat(0), 5, 0, -14), new(Seat(0), 2.8f, 0, -14));
        // The sway changes sides and grows: -10 degrees at beat 0, +17 at 1, -24 at 2, up to +45
        // at 5, just before the slip.
        for (var beat = 0; beat < 6; beat++) star.On(beat).Tilts(0, 0, (beat % 2 * 2 - 1) * (10 + 7 * beat), 1)
            .Hops(0.05f * beat);
        // The fall takes two beats and ends at 8, when the friends gasp and the camera shakes. 720
        // degrees is two full turns, so setting the tilt back to 0 at the end shows no jump.
        star.On(6).Sounds("photo-miss").Tilts(0, 0, 720, 2, Ease.InQuad).MovesTo((0, 0.2f, 1.1f), 2, Ease.InQuad)
            .Sparks(PropEffects.Stars).Sounds("crash-barrier").Tints(Unlit).Hops(0.5f, 0.7f).Hops(0.15f, 0.4f).Tilts(0, 0, 0, 0);
        // Zero durations here and on the frown swap the faces at once.
        smile.On(6).Vanishes(0);
        frown.On(6).Appears(1, 0);
        foreach (var other in heart) other.On(6).Tints(Unlit, 1);
        play.Emit(6, 8, Motes.Trail(Sun, 90), star);
        // The music stays low from the star's landing until the see-saw throws Pomella.
        play.Hush(music, 8, 24);

        camera.Shot(7, 10, new((0, 0.9f, 0.4f), 5.4f, 0, 10), new((0, 0.7f, 0.4f), 4.8f, 0, 10)).Shake(8);
        foreach (var friend in (Actor[])[pomella, dobbleton, brindy]) friend.On(8).Does(Gasp).Thinks(Cartoons.Surprise, 1.5f);

        // Pomella comforts it, and tries to jump it home.
        camera.Shot(10, 14, new((0, 0.5f, 0.8f), 2.9f, -22, 8), new((0, 0.6f, 0.8f), 2.4f, -8, 6));
        pomella.On(10).WalksTo((0, 0, 0.7f), 1).Does(Hold, Expression.Sad).On(13).Does(LookUp);
        // Pomella has arrived at 11. From here the star rests at her paws, through the flight,
        // until it jumps to its seat at 29.5.
        star.On(11.5f).Grows(0.85f).JumpsTo(pomella.Paws, 0.15f, 0.7f);
        dobbleton.On(10).Faces(-35).Does(Sigh);
        brindy.On(10).Faces(35).Does(Sigh);

        camera.Cut(14, new((0.2f, 1.1f, 0.4f), 4.8f, 8, 2));
        // The waits and hops add up to 0.6 + 1 + 0.4 + 1.2, so the second try comes down at 17.2,
        // near Brindy's sigh and the camera's move to Dobbleton at 17.
        pomella.On(14).Does(Crouch).Waits(0.6f).Does(Soar).Hops(0.7f, 1).Does(Crouch).Waits(0.4f).Does(Soar, Expression.Ouch)
            .Hops(1.1f, 1.2f).Sounds("crash-banana-peel").Wobbles().Does(Moods.Downcast);
        brindy.On(14).Does(LookUp).On(17).Does(Sigh);
        dobbleton.On(14).Does(Ponder).On(17).Faces(70).On(18).Faces(10).Does(Gasp, Expression.Joy).Thinks(Icons.Bulb, 1.6f)
            .Sounds("menu-goal");
        camera.Move(17, new((1.2f, 0.9f, -0.4f), 5.2f, -8, 8), 1.5f);

        // The see-saw.
        camera.Shot(20, 24, new((3.4f, 1, -1), 5.6f, -6, 6), new((3.4f, 1.6f, -1), 6.6f, 4, 4)).Shake(24);
        // The jump to the plank takes no time and falls on the cut at 20, so it is not seen; the
        // same goes for the other two.
        pomella.On(20).MovesTo(plank.By(-1.25f, 0.05f, 0), 0).Does(Hold).On(22).Does(Hold, Expression.Ouch);
        brindy.On(20).MovesTo((1, 0, -1.4f), 0).Faces(50).Does(Cheer).On(24).Does(LookUp, Expression.Wonder);
        // The leap of 1.85 beats meets the raised end at 23.85, and 0.15 more press it down by 24.
        // The plank tips over those same 0.15 beats, and Pomella flies off at 24.
        dobbleton.On(20).MovesTo((5.7f, 0, -0.6f), 0).Faces(-40).Does(Stand, Expression.Wink).On(21).Does(Crouch)
            .On(22).Does(Soar)
            .Tilts(0, -40, 360, 1.6f).JumpsTo((4.65f, 0.65f, -1), 1.9f, 1.85f).MovesTo((4.65f, 0.12f, -1), 0.15f, Ease.Linear)
            .Wobbles().Sounds("crash-wrecking-ball").Faces(-40, 0).Does(LookUp, Expression.Joy);
        plank.On(23.85f).Tilts(0, 0, -14, 0.15f);
        play.Puff(24, (4.7f, 0, -1));

        // Over the moon, and home.
        pomella.On(24).Does(Soar).MovesTo((4.4f, 6.1f, -3), 2, Ease.OutSine).Does(Soar, Expression.Joy).Tilts(0, 0, 360, 3)
            .JumpsTo((0.35f, 4.3f, -4.6f), 2.7f, 3.5f).Faces(0, 0).Faces(-35).Does(Cheer);
        play.Emit(24, 29.5f, Motes.Trail(Blush, 110) with { Lifetime = 1.3f }, pomella);
        camera.Shot(24.6f, 27, new(pomella.Chin, 4.2f, 0, -10), new((2.5f, 6.4f, -3), 8, 0, 0))
            .Move(28, new(new Mark(Constellation - Vector3.UnitY * 0.3f), 8.6f, 0, -4), 2.5f);
        // Pomella's flight of 2 + 3.5 beats from 24 ends at 29.5. The star is in its seat at 29.9,
        // just before its smile returns at 30.
        star.On(29.5f).JumpsTo(Seat(0), 0.4f).Tints(Color.White).Sparks(PropEffects.Prize).Sounds("menu-reward").Wobbles(1.4f);
        frown.On(30).Vanishes(0);
        smile.On(30).Grows(1, 0);
        // The delay counts from the nearer end of the array: indexes 0 and 10 light at 31, index 5
        // at 33. As seat 0 is the tip, the light climbs both sides and meets before the large
        // heart appears at 33.5.
        foreach (var (index, other) in heart.Index())
            other.On(31 + 0.4f * Math.Min(index, Stars - 2 - index)).Tints(Color.White, 0.2f).Grows(1.15f)
                .Sparks(PropEffects.Sparkles);
        play.Prop(AbilityModels.Heart.Show(), new Mark(Constellation)).On(33.5f).Appears(2.6f, 1).Sounds("multiplier-up");

        // Brindy flies up with balloons to fetch her.
        brindy.On(30).MovesTo((2.6f, 1.5f, -4.4f), 0).Faces(-20).Does(Soar, Expression.Joy).MovesTo((1.5f, 4.3f, -4.4f), 3)
            .On(35).MovesTo((1.15f, 0, -0.3f), 5);
        // Brindy holds the balloons until 34, Pomella has them at 35 when her descent starts, and
        // they drift off at 40 when she lands.
        play.Prop(Balloons.Show(), brindy.By(-0.3f, 0.5f, -0.1f)).On(30).Appears(0.8f, 0)
            .On(34).MovesTo(pomella.By(0.3f, 0.5f, -0.1f), 1).On(40).MovesTo((3, 14, -3), 10, Ease.InSine);
        pomella.On(35).Faces(0).Does(Moods.Greeting, Expression.Joy).MovesTo((0, 0, 0), 5);
        // He takes Brindy's old place, as she comes down in his.
        dobbleton.On(34).MovesTo((-1.15f, 0, -0.3f), 0).Faces(0, 0).Does(Cheer);
        camera.Shot(35, 40, new(pomella.Chin, 5.5f, -10, -6), new(pomella.Chin, 4.4f, 6, 4))
            .Move(42, new((0, 2.9f, 0), 11.2f, 0, -11.5f), 5);
        play.Celebrate(40, (0, 7, 0), pomella, dobbleton, brindy);
        play.LetOffFireworks(35, (0, 7, -9));

        // Makes the face a child of the star's object, so it follows the star's moves, tilts and
        // hops. The star must exist before this is called.
        Role Face(Prop face)
        {
            var role = play.Prop(face.Show(), (0, 0, 0));
            star.Object.AddChild(role.Object);
            return role;
        }
    }

    /// <summary>A star's place on a heart, counted from its tip.</summary>
    private static Mark Seat(int index)
    {
        var corners = Outline.Heart(1.8f).Points;
        // The outline may start anywhere, so the lowest point is looked up to serve as seat 0.
        var tip = corners.Index().MinBy(corner => corner.Item.Y).Index;
        // Seats are spaced by outline points, not by length: with 48 points, index 3 lies 3 * 48 /
        // 12 = 12 points past the tip. The remainder wraps round the end of the list.
        return new Mark(Constellation + new Vector3(corners[(tip + index * corners.Count / Stars) % corners.Count], 0));
    }
}
