/*
 * Stages a rooftop party that loses its power when a minion runs into the cable, and regains it
 * when Mizzle stands between plug and socket. Film passes Write to Finale.Film, which calls it
 * with a screenplay and the music. Write runs once and books cues on a timeline counted in beats,
 * for actors, props, camera and sound. Blackout and Power are the turning points; the separate
 * chains meet through matching beat numbers, so shifting one means shifting those that answer it.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run.Abilities.Looks;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Clips.Script.Acting;

namespace Tromboll.Content.Clips.Endings;

/// <summary>A minion trips over the cable of a rooftop party. Mizzle, who was sleeping through it, bridges the gap.</summary>
internal static partial class BrightLights
{
    /// <summary>
    /// Plug, socket, the minion's stop and Mizzle's post are placed around this point on the floor.
    /// The minion's stumbling jump and the camera shot at beat 5 use plain coordinates near it, so
    /// moving the gap means adjusting those by hand.
    /// </summary>
    private const float GapX = 3.7f, CableZ = 1;
    /// <summary>
    /// Cues in between, such as Mizzle's walk from 22 to 25 and the countdown at 26 to 29, are
    /// plain numbers that must stay between these two.
    /// </summary>
    private const int Blackout = 10, Power = 30;

    /// <summary>
    /// 54 beats at 140 a minute last about 23 seconds.
    /// </summary>
    public static VideoClip Film() => Finale.Film(WorldKind.Neon, TimeOfDay.Night, "NeonSprint", 140, 54, Write);

    private static void Write(Screenplay play, AudioSource music)
    {
        var (camera, set) = (play.Camera, play.Set);
        play.Prop(Roof.Show(), (0, 0, 0));
        // The order here is the order of the blackout, as a light's index sets its delay. A
        // surround is a single entry, so its whole ring changes at one time.
        Role[] lights =
        [
            play.Prop(DanceFloor.Show(), (0, 0, 0)),
            set.Feature(Speaker, (3.1f, 0, -1.7f)).Sized(1.3f), set.Feature(Speaker, (-3.1f, 0, -1.7f)).Sized(1.3f),
            play.Prop(Garland.Show(), (0, 0, -2.4f)),
            .. NeonSigns.Select((sign, i) => play.Prop(sign.Show(), (2.3f * (i - 1), i == 1 ? 2.5f : 1.9f, -3.4f))),
            set.Surround(set.Theme.Middle, 10, 10, size: 1.1f),
            set.Surround(set.Theme.Landmarks, 8, 14.5f, 170, 1.35f),
        ];
        Actor[] dancers =
        [
            play.Cast(Plush.Rufflo, (1.2f, 0, 0)).Wearing(Eyewear.StarGlasses).Does(Dances.Disco),
            play.Cast(Plush.Ennet, (0, 0, -0.4f)).Does(Dances.Twist),
            play.Cast(Plush.Brindy, (-1.2f, 0, 0)).Does(Dances.StarJumps),
        ];
        var mizzle = play.Cast(Plush.Mizzle, (5.6f, 0, -0.2f)).Facing(25).Does(Sleep);
        var minion = play.Minion(MinionModel.BalloonBot, (GapX + 0.25f, 0, -2));
        var plug = play.Prop(Plug.Show(), (GapX + 0.14f, 0.1f, CableZ));
        var socket = play.Prop(Socket.Show(), (GapX - 0.14f, 0.1f, CableZ));

        // Everybody dances, and Mizzle dozes. A minion hurries to join in, and trips.
        camera.Shot(0, 5, new((0, 1.6f, 0), 10, -22, 12), new((0, 1.1f, 0), 6, 6, 5))
            .Shot(5, Blackout, new((4.9f, 0.7f, -0.2f), 4, 4, 8), new((3.9f, 0.7f, 0.8f), 4.6f, -4, 10)).Shake(Blackout);
        mizzle.On(5).Thinks(Cartoons.Snore, 3);
        play.Prop(Cartoons.Floating(Icons.Note, 0.45f), minion.By(0, 1.4f, 0)).On(6).Appears().On(Blackout - 0.5f).Vanishes();
        // The run takes 4.5 beats from beat 5 and ends at 9.5, just ahead of plug and socket
        // jumping apart at 9.6 and the blackout at 10.
        minion.On(5).MovesTo((GapX + 0.3f, 0, CableZ - 0.2f), 4.5f, Ease.Linear).Shakes().Tilts(360, 0, 0, 1)
            .Sounds("crash-banana-peel").JumpsTo((2.05f, 0, 1.5f), 0.9f).Tilts(0, 0, 0, 0).Wobbles().Sparks(PropEffects.Slip);
        plug.On(Blackout - 0.4f).Sparks(PropEffects.Sparkles).JumpsTo((GapX + 0.62f, 0.1f, CableZ), 0.5f, 0.6f);
        socket.On(Blackout - 0.4f).JumpsTo((GapX - 0.62f, 0.1f, CableZ), 0.4f, 0.6f);

        // The lights go out, the nearest first, and come back in the same order.
        play.Hush(music, Blackout, Power, 0);
        play.Sound(Blackout, "dead-character");
        // Light 0 goes dark at 10.6 and returns at 32, light 3 at 11.2 and 33.2: the return is
        // spaced twice as wide.
        foreach (var (index, light) in lights.Index())
            light.On(Blackout + 0.6f + 0.2f * index).Tints(Dark).On(Power + 2 + 0.4f * index).Tints(Color.White);
        camera.Light(Blackout + 1, set.Lighting with { Sun = new(0.62f, 0.66f, 0.95f), Ambient = new(0.34f, 0.34f, 0.62f) })
            .Light(Power, set.Lighting)
            .Shot(Blackout + 0.5f, 16, new((0.5f, 1.6f, 0), 9, 0, 6), new((0.7f, 0.9f, 0.4f), 5.6f, 0, 6));
        foreach (var (index, dancer) in dancers.Index())
        {
            dancer.On(Blackout + 1).Does(Gasp).On(12.5f + 0.3f * index).Does(Ponder).Thinks(Cartoons.Puzzle, 1.5f)
                .Sounds("menu-selection-change")
                .On(15).Faces(45).Does(Sigh).On(Power + 2).Does(Gasp, Expression.Joy).On(Power + 4).Faces(0).Does(Cheer);
        }

        // It is so sorry that even Mizzle gets up.
        camera.Shot(16, 19, new(minion.By(0, 0.65f, 0), 3.2f, -8, 5), new(minion.By(0, 0.7f, 0), 2.6f, 0, 5));
        play.Emit(15, 25, Tears, minion.By(0, 0.62f, 0.2f));
        play.Sound(16, "photo-fail");
        // The moves don't overlap: 22 + 2 ends before 25, and 25 + 5 ends at Power, where the
        // quick pull back and the shake begin.
        camera.Shot(19, 22, new(mizzle.By(0, 0.85f, 0), 3.2f, -6, 4), new(mizzle.By(0, 0.85f, 0), 2.9f, -12, 4))
            .Move(22, new((GapX, 0.85f, CableZ), 4.6f, 0, 7), 2).Move(25, new((GapX, 0.8f, CableZ), 3.2f, 0, 3), 5)
            .Move(Power, new((GapX, 1.1f, CableZ), 5.2f, 0, 6), 0.4f).Shake(Power);
        mizzle.On(19).Faces(-25).Does(Sigh).On(20.5f).Does(Stand, Expression.Wink).Thinks(Icons.Bolt, 1.5f).Sounds("menu-goal")
            .On(22).WalksTo((GapX, 0, CableZ), 3).Faces(0).On(26).Does(Shuffle).On(Power).Does(Zapped).Sounds("menu-upgrade");
        for (var count = 1; count <= 4; count++) play.Sound(25 + count, $"countdown-free-{count}");
        play.Emit(26, Power + 6, Motes.Trail(Sun, 45) with { Radius = 0.55f }, mizzle.By(0, 0.4f, 0));
        // Starting 0.3 early and taking 0.3 beats, both ends reach Mizzle's sides exactly at
        // Power, when he is zapped. Six beats later they return to their first places on the
        // floor, as he leaves.
        plug.On(Power - 0.3f).MovesTo((GapX + 0.58f, 0.62f, CableZ), 0.3f)
            .On(Power + 6).MovesTo((GapX + 0.14f, 0.1f, CableZ), 0.5f);
        socket.On(Power - 0.3f).MovesTo((GapX - 0.55f, 0.62f, CableZ), 0.3f)
            .On(Power + 6).MovesTo((GapX - 0.14f, 0.1f, CableZ), 0.5f);
        play.Prop(new SceneObject().With(new Lightning(Vector3.UnitY * 1.3f)), mizzle).On(Power).Appears(3)
            .On(Power + 6).Vanishes();
        play.Prop(Emblems.Halo(Sun, 3), mizzle.By(0, 0.7f, -0.4f)).On(26).Appears(1, 4).On(Power + 6).Vanishes();

        // Now nobody can get him off the dance floor, nor the minion either.
        camera.Shot(Power + 2, Power + 7, new((1.6f, 1.3f, 0), 7.6f, 12, 6), new((1, 2, 0), 11.5f, -4, 6));
        mizzle.On(Power + 6).Does(Soar, Expression.Joy).Tilts(0, 360, 0, 2).JumpsTo((0.7f, 0, 1.3f), 1.8f, 2).Faces(0, 0)
            .Wobbles()
            .Sparks(PropEffects.Prize).Does(Dances.Disco).On(40).Faces(50).Does(Moods.Greeting).Thinks(Icons.Heart, 1.5f);
        minion.On(41).Dances().Sparks(PropEffects.Healing).Sounds("pick-life-charge").JumpsTo((-0.7f, 0, 1.3f), 1.6f, 2);
        // The outer dancers move aside at 37, while Mizzle is in the air from 36 to 38, which
        // widens the row behind the spots at x 0.7 and -0.7 where he and the minion land.
        dancers[0].On(37).JumpsTo((1.9f, 0, -0.2f), 0.3f);
        dancers[2].On(37).JumpsTo((-1.9f, 0, -0.2f), 0.3f);
        camera.Shot(38, 44, new((1.2f, 0.85f, 1.3f), 4.2f, 10, 3), new((0.2f, 0.85f, 1.3f), 4, -8, 3))
            .Move(45, new((0, 1.75f, 0), 7.6f, 0, 4), 7);
        // Celebrate turns Mizzle to the front again after his turn at 40. The minion is not in the
        // list; its dance is started separately at 41.
        play.Celebrate(43, (0, 6, 0), [mizzle, .. dancers]);
        play.LetOffFireworks(Power + 4, (0, 5, -7));
    }
}
