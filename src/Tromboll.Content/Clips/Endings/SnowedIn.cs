/*
 * Plays a snowbound finale on a timeline of beats. Film hands Write to Finale.Film, and Write
 * dresses the set, casts four actors and then cues camera, props and actors. On sets the beat from
 * which a role's next cues run, so separate chains meet only because their numbers agree. The heap
 * that falls on beat 11 is shared with the local function Roll, whose three calls use it up and
 * stack the snowman. The last call returns the head, to which the face is then fixed.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using static Tromboll.Content.Clips.Script.Acting;

namespace Tromboll.Content.Clips.Endings;

/// <summary>
/// Waddlor's knock brings the snow down on Quillip's door. Rolled out of the way, it turns out to be a snowman.
/// </summary>
internal static partial class SnowedIn
{
    /// <summary>
    /// The tosses in Roll, the twigs and the close-up at 36.5 aim at this one spot, so they move
    /// together.
    /// </summary>
    private const float SnowmanX = -3.3f, SnowmanZ = -0.6f;

    public static VideoClip Film() => Finale.Film(WorldKind.Snow, TimeOfDay.Afternoon, "SnowballBoogie", 136, 54, Write);

    private static void Write(Screenplay play, AudioSource music)
    {
        var (camera, set) = (play.Camera, play.Set);
        set.Surround(set.Theme.Near[1..], 8, 6.4f);
        set.Surround(set.Theme.Middle, 10, 9.5f, size: 1.25f);
        set.Surround(set.Theme.Landmarks[..2], 4, 14, 130, 1.3f);
        set.Stand(Fir, 4, -2);
        // The with expression makes a copy that keeps only the first part, and leaves Chalet
        // itself as it was.
        var chalet = set.Feature(Chalet with { Parts = [Chalet.Parts[0]] }, (0, -0.1f, -2.6f)).Sized(1.5f);
        play.Emit(0, Finale.ForEver, Snowfall, (0, 3.5f, 0));
        var waddlor = play.Cast(Plush.Waddlor, (3.4f, 0, 2)).Wearing(Hats.BobbleHat);
        var present = play.Prop(ObstacleModels.SurpriseBox.Show(), waddlor.By(-0.2f, 0.33f, 0.4f)).Sized(0.55f);
        // At size 0 he is out of sight in the chimney until he grows and rises at 15.3.
        var quillip = play.Cast(Plush.Quillip, (0.75f, 2.2f, -3.05f)).OffTheFloor().Sized(0);
        var pomella = play.Cast(Plush.Pomella, (7, 0, 1.5f));
        var dobbleton = play.Cast(Plush.Dobbleton, (7.5f, 0, 0.6f)).Wearing(Hats.BobbleHat);

        // Waddlor comes calling with a present, and knocks once too often.
        camera.Shot(0, 5, new((1.8f, 1, 0.8f), 6, -25, 6), new((0.3f, 1.5f, -1), 7.6f, -12, 6));
        waddlor.WalksTo((-0.05f, 0, -0.7f), 5, Carry).Faces(-125).On(6).Does(Knock)
            .On(9).Does(LookUp).Faces(-20, 1).Thinks(Cartoons.Puzzle, 1.4f);
        camera.Cut(5.5f, new((-0.2f, 0.8f, -1), 3.6f, -58, 6))
            .Shot(9, 11, new((0, 1.8f, -1), 7, -10, 4), new((0, 1.7f, -1), 7, -4, 4)).Shake(11)
            .Move(12, new((0.5f, 1.1f, 0.3f), 5.6f, 4, 6), 1.5f);
        // Knock starts on 6, and the chalet jolts on 7, 8 and 9. These are absolute sizes round
        // the 1.5 set above (1.44 is 0.96 of it), so they must change with it.
        foreach (var beat in (int[])[7, 8, 9])
            chalet.On(beat).Sounds("beat-1").Stretches(1.53f, 1.44f, 1.5f, 0).Grows(1.5f, 0.9f, Ease.OutElastic);
        // From 9 the slide takes 1.4 beats and the drop 0.6, so the heap lands on 11, together
        // with the shake, the puff, the hush and Waddlor's vanishing. A new duration here means
        // moving those cues too.
        var heap = play.Prop(Heap.Show(), (0, 2, -2.4f)).Stretches(0.78f, 0.85f, 1, 0)
            .On(9).MovesTo((0, 2.55f, -1.6f), 1.4f, Ease.InSine).MovesTo((0, -0.1f, -0.65f), 0.6f, Ease.InQuad).Wobbles()
            .Sounds("crash-sinkhole");
        play.Puff(11, (0, 0.2f, 0));
        play.Hush(music, 11, 24);
        waddlor.On(11).Vanishes(0).On(13).Grows(1, 0).Faces(0, 0).Does(Moods.Stumble).JumpsTo((1, 0, 1.3f), 1)
            .Sparks(PropEffects.Slip).Does(Moods.Downcast).On(17).Faces(-150).Does(LookUp).On(20).Faces(0).Does(Ponder);
        present.On(10.6f).JumpsTo((2, 0.1f, 1.4f), 1.3f, 1.2f);

        // Quillip can only get as far as the chimney.
        camera.Shot(15, 20, new((0.75f, 3.2f, -3), 6.4f, 8, 8), new((0.75f, 3.95f, -3), 3.4f, 0, 4));
        quillip.On(15.3f).Grows(1, 0.3f).MovesTo((0.75f, 3.05f, -3.05f), 0.7f, Ease.OutBack).Sounds("menu-generic-pop-up")
            .Does(Gasp).On(17.5f).Does(Sigh).Thinks(Cartoons.Tear, 2.5f).On(27).Does(Cheer)
            .On(35).MovesTo((0.75f, 2.2f, -3.05f), 0.5f).Vanishes(0);

        // An idea, and two friends.
        camera.Shot(20, 24, new(waddlor.By(0, 0.9f, 0), 3.4f, 0, 5), new((1.6f, 0.9f, 1), 5, -10, 6));
        // The shift on 24 takes no time and falls on a change of shot, so he is in place for his
        // turn at rolling.
        waddlor.On(21.5f).Does(Gasp, Expression.Joy).Thinks(Icons.Bulb, 1.5f).Sounds("menu-goal")
            .On(23).Faces(50).Does(Moods.Greeting).On(24).MovesTo((2.5f, 0, -0.5f), 0).Faces(-25, 0).Does(Cheer);
        camera.Shot(24, 29, new((1.4f, 0.8f, 0.5f), 5, -20, 6), new((-1.5f, 0.9f, 0.5f), 5.6f, -12, 6))
            .Shot(29, 36, new((-0.4f, 1.7f, 0), 8.4f, 10, 7), new((-1.6f, 1.5f, 0), 7.4f, -10, 5));
        // The calls are three beats apart because a push lasts three: Pomella starts hers on 28,
        // as Dobbleton leaves the lane. The left values must fall, here 0.72, 0.45 and 0, for the
        // heap to shrink and clear the door.
        Roll(dobbleton, 25, radius: 0.9f, height: 0.72f, left: 0.72f, rest: (-1.7f, 0, 1.2f));
        Roll(pomella, 28, radius: 0.68f, height: 1.95f, left: 0.45f, rest: (-2.9f, 0, 1.6f));
        var head = Roll(waddlor, 31, radius: 0.5f, height: 2.9f, left: 0, rest: (-0.55f, 0, 1.1f));

        // The snowman wakes, and the door is free.
        var face = play.Prop(Features.Show(), head).On(37).Appears().Sparks(PropEffects.Magic).Sounds("menu-reward");
        var twigs = play.Prop(Twigs.Show(), (SnowmanX, 2, SnowmanZ)).On(37.5f).Appears();
        // Twigs and face lean opposite ways: on an even beat -15 and 7, on an odd one 15 and -7. A
        // lean takes 0.8 beats, so it is over before the next.
        for (var beat = 38; beat < Finale.Encore; beat++)
        {
            twigs.On(beat).Tilts(0, 15, beat % 2 * 30 - 15, 0.8f);
            face.On(beat).Tilts(0, 15, 7 - beat % 2 * 14, 0.8f);
            head.On(beat).Hops(0.12f);
        }

        camera.Shot(36.5f, 40, new((SnowmanX, 2.6f, SnowmanZ), 4.6f, 22, -6), new((SnowmanX, 2.2f, SnowmanZ), 6, 12, -3));
        // The walks take 1.5 and 0.5 beats, so he reaches Waddlor on 42, when both hug and the
        // hearts start.
        quillip.On(40).MovesTo((-0.55f, 0, -1.3f), 0).Grows(1).Sparks(PropEffects.Stars).WalksTo((0.3f, 0, 0.5f), 1.5f)
            .WalksTo((0.15f, 0, 1.1f), 0.5f).Faces(-65).Does(Hug)
            .Sounds("pick-life-charge").On(44).Faces(-10).Does(Hold, Expression.Joy);
        waddlor.On(40).Faces(40).Does(Cheer).On(42).Faces(65).Does(Hug).On(44).Faces(20).Does(Dances.Clap);
        play.Emit(42, 44, Hearts, (-0.2f, 1.2f, 1.1f));
        present.On(43.5f).JumpsTo(quillip.By(0, 0.22f, 0.45f), 0.9f).On(46).Sparks(PropEffects.Prize).Vanishes();
        play.Prop(ItemModels.AppleCake.Show(), quillip.Paws).On(46).Appears(0.9f).JumpsTo((1.1f, 0.2f, 1.5f), 1.3f, 1.5f);
        camera.Shot(40, 46, new((0, 0.8f, 0.2f), 5.2f, 4, 6), new((-0.15f, 0.75f, 1.1f), 3.5f, 0, 5))
            .Move(46.5f, new((-1.1f, 1.9f, 0), 8.6f, 0, 4), 5);
        play.Celebrate(47, (-1, 6, 0), waddlor, quillip, pomella, dobbleton);

        // Takes a ball off the heap, rolls it until it has grown, and tosses it into place.
        Role Roll(Actor roller, float beat, float radius, float height, float left, Mark rest)
        {
            const float lane = 0.55f, end = -1.7f;
            // The approach ends on beat, when the ball appears. The push stops at radius + 0.4
            // beyond the ball's last centre, so a bigger ball keeps its roller farther off.
            roller.On(beat - 2).WalksTo((1.7f, 0, lane), 2).WalksTo((end + radius + 0.4f, 0, lane), 3, Push).Does(Cheer)
                .JumpsTo(rest, 0.3f).Faces(-20);
            heap.On(beat + 0.5f).Grows(left, 2, Ease.InOutSine);
            // Growing, turning and moving share the same three beats. The centre ends at radius -
            // 0.1, which keeps a larger ball from sinking deeper, and the toss lasts half its
            // height: 1.45 beats for the head at 2.9.
            var ball = play.Prop(Snowball.Show(), (1.1f, 0.1f, lane)).On(beat).Appears(0.2f, 0).Grows(radius, 3, Ease.Linear)
                .Tilts(0, 0, 360, 3, Ease.Linear).MovesTo((end, radius - 0.1f, lane), 3, Ease.Linear)
                .JumpsTo((SnowmanX, height, SnowmanZ), height / 2).Wobbles(radius).Sounds("beat-2");
            play.Emit(beat, beat + 3, Slush, roller.By(0, 0, 0.4f));
            return ball;
        }
    }
}
