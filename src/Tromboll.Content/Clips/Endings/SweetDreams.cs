/*
 * Plays a finale in which a dreamed cake comes true, on a timeline of beats. Film passes Write to
 * Finale.Film, and Write sets the scene, casts four actors and cues the dream, the friends'
 * approach, the watering and the waking in turn. One cake prop serves both for the dream and for
 * the tiny real cake, which grows in three steps under the cloud until Zarvik lands on it. The
 * chains for cake, cloud, actors and camera are tied together only by matching beats, so a change
 * of timing in one usually touches the others.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Run.Abilities.Looks;
using Tromboll.Content.Worlds.Staging;
using Tromboll.Content.Worlds.Themes;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Clips.Script.Acting;

namespace Tromboll.Content.Clips.Endings;

/// <summary>Zarvik dreams of an enormous cake. His friends have only a tiny one, but they also have a rain cloud.</summary>
internal static class SweetDreams
{
    /// <summary>
    /// Cake is built once and placed twice, so the real cake has the very shape that was dreamed.
    /// </summary>
    private static readonly Prop Tree = CandyProps.Tree(Sky.Lighter(0.2f), Cherry), Cake = CandyProps.LayerCake();

    private static readonly ParticleEffect Sprinkles = new()
    {
        Rate = 70,
        Shape = EmitterShape.Cone,
        Radius = 0.45f,
        Speed = (-1.5f, -1),
        Angle = 4,
        Gravity = 5,
        Lifetime = 0.6f,
        Size = 0.08f,
        Streak = 0.03f,
        Colors = Bits.Festive,
    };

    public static VideoClip Film() => Finale.Film(WorldKind.Candy, TimeOfDay.Afternoon, "CandyChaCha", 112, 44, Write);

    private static void Write(Screenplay play, AudioSource music)
    {
        var (camera, set) = (play.Camera, play.Set);
        set.Surround(set.Theme.Near, 5, 5.8f, 130);
        set.Surround(set.Theme.Middle, 8, 8.5f, size: 1.2f);
        set.Surround(set.Theme.Landmarks[..2], 4, 13, 170, 1.3f);
        set.Feature(Tree, (3.9f, -0.1f, -0.9f)).Sized(1.25f);
        var zarvik = play.Cast(Plush.Zarvik, (3.1f, 0, 0.3f)).Facing(-15).OffTheFloor().Does(Sleep);
        var ennet = play.Cast(Plush.Ennet, (-4.2f, 0, 0.9f)).Wearing(Hats.ChefHat);
        var fluvet = play.Cast(Plush.Fluvet, (-5.3f, 0, 0.6f));
        var quillip = play.Cast(Plush.Quillip, (-6.3f, 0, 0.9f));
        // The cake's resting place. The cloud's marks and Zarvik's landing repeat its x by hand,
        // so they must be moved along with it.
        Mark plot = (-0.4f, -0.08f, -0.6f);

        // The dream.
        play.Hush(music, 0, 30, 0.45f);
        camera.Shot(0, 6, new((1.5f, 1.4f, 0), 9, -20, 10), new((2.4f, 1.15f, 0.3f), 4.3f, -6, 4));
        // The bubble takes one beat to appear, so the cake inside it waits until 3. Both go at
        // once on 17, when the shot changes.
        var dream = play.Prop(Cartoons.Floating(Cartoons.Dream, 1.8f), (1.75f, 1.6f, 0.5f)).On(2).Appears(1, 1)
            .On(17).Vanishes(0);
        set.Feature(Cake.Shadowless(), dream.By(0, -0.42f, 0.45f)).On(3).Appears(0.25f).Sounds("pick-apple-cake")
            .On(17).Vanishes(0);
        zarvik.On(4).Does(Sleep, Expression.Joy).On(8).Does(Sleep);
        // A snore starts on every second beat from 0 to 28 and drifts for three, so neighbours
        // overlap. None starts after he stirs on 30.
        for (var beat = 0; beat < 29; beat += 2)
            play.Prop(Cartoons.Floating(Cartoons.Snore, 0.3f), zarvik.By(0.3f, 1, 0.3f))
                .On(beat).Appears(1, 2).MovesTo(zarvik.By(0.8f, 1.6f, 0.5f), 3).Vanishes();

        // His friends creep up with their surprise.
        camera.Shot(7, 13, new((-4.2f, 0.7f, 0.8f), 4.2f, 34, 6), new((-0.8f, 0.7f, 0.8f), 4.2f, 24, 6));
        // At 0.09 it starts out as a toy in front of Ennet, who carries it until it hops to the
        // plot at 16.5.
        var cake = set.Feature(Cake, ennet.By(0, 0.33f, 0.38f)).Sized(0.09f);
        ennet.On(6).WalksTo((0.3f, 0, 0.9f), 7, Tiptoe).Does(Hold).Faces(50);
        fluvet.On(6).WalksTo((-1.3f, 0, 0.4f), 7, Tiptoe).Faces(40);
        quillip.On(6).WalksTo((-2.2f, 0, 0.9f), 7, Tiptoe).Faces(40);

        // They look at the dream, and at their cake.
        camera.Shot(13, 17, new((1.3f, 1.15f, 0.6f), 4.9f, 4, 5), new((1.1f, 1.15f, 0.6f), 4.4f, 0, 5));
        ennet.On(13.5f).Does(LookUp, Expression.Wonder).Thinks(Cartoons.Surprise, 1.5f)
            .On(15.5f).Faces(0).Does(Hold, Expression.Sad)
            .Sounds("photo-miss").On(17).WalksTo((0.7f, 0, 0.3f), 0.5f).Faces(-30).Does(Moods.Downcast);
        // It lands at 16.8, just before Ennet walks away on 17.
        cake.On(16.5f).JumpsTo(plot, 0.3f);
        quillip.On(15).Does(Sigh);

        // Fluvet waters it.
        camera.Shot(17, 21, new((-0.7f, 0.7f, 0.2f), 4.4f, 0, 12), new((-0.7f, 1, 0), 5, 0, 9));
        fluvet.On(16).Faces(10).Does(Ponder).On(18).Does(Gasp, Expression.Joy).Thinks(Icons.Bulb, 1.5f).Sounds("menu-goal")
            .On(20).Faces(45).Does(Conjure);
        var cloud = play.Prop(AbilityModels.Cloud.Show(), (-0.4f, 1.7f, -0.6f)).On(20).Appears().Sparks(PropEffects.Magic);
        play.Emit(21, 29, Sprinkles, cloud);
        // The beats must be at least 2 apart: the swell lasts 1.4 and the next squash starts 0.6
        // early. After 23 the swell ends at 24.4, just where the squash for 25 begins.
        foreach (var (beat, size) in ((int, float)[])[(23, 0.3f), (25, 0.55f), (28, 1.1f)])
        {
            // The squash ends exactly on the beat, so the cake springs up from its flattest. For
            // size 1.1 it goes to 0.66 wide and 0.33 high first.
            cake.On(beat - 0.6f).Stretches(size * 0.6f, size * 0.3f, size * 0.6f, 0.6f, Ease.InQuad)
                .On(beat).Grows(size, 1.4f, Ease.OutElastic).Sounds("multiplier-up").Sparks(PropEffects.Prize);
            // The cloud climbs with the cake to stay above it: sizes 0.3, 0.55 and 1.1 put it at
            // about 2.2, 3.0 and 4.7.
            cloud.On(beat).MovesTo((-0.4f, 1.3f + 3.1f * size, -0.6f), 0.4f, Ease.OutBack);
        }

        // The friends hop back on 25 and 28, the beats on which the cake swells, to leave it room.
        ennet.On(23).Does(Gasp).On(25).Does(Cheer).JumpsTo((1.2f, 0, 0.9f), 0.3f, 0.5f)
            .On(28).Does(Gasp).JumpsTo((1.5f, 0, 1.5f), 0.5f, 0.6f);
        fluvet.On(25).JumpsTo((-1.8f, 0, 0.5f), 0.3f, 0.5f).On(28).Does(Gasp).JumpsTo((-1.6f, 0, 1.6f), 0.5f, 0.6f);
        quillip.On(23).Does(Gasp).On(25).Does(Cheer).JumpsTo((-2.7f, 0, 1), 0.3f, 0.5f)
            .On(28).Does(Moods.Stumble).Waits(2).Does(LookUp);
        camera.Move(24.5f, new((-1, 1.5f, 0), 6.2f, 4, 6), 1).Cut(28, new((-0.2f, 2.1f, 0), 9.2f, 0, 2)).Shake(28);
        play.Puff(28, (-0.4f, 0, 0.8f));

        // He wakes, and it is true.
        camera.Shot(30, 33, new(zarvik.By(0, 0.85f, 0), 3.5f, -8, 4), new(zarvik.By(0, 0.9f, 0), 3.2f, -16, 4));
        // He is moved without delay on 33, under a change of shot. The leap starts on 34 and takes
        // 1.8 beats, so he lands at 35.8, just before the cake gives way and the party starts on
        // 36.
        zarvik.On(30).Does(Ponder).Thinks(Cartoons.Puzzle, 0.8f).On(31).Faces(-40).Does(Gasp)
            .On(32).Thinks(Icons.Heart, 1.5f).Does(Cheer)
            .On(33).Does(Crouch).MovesTo((2.8f, 0, 0.9f), 0).On(34).Does(Soar, Expression.Joy).Tilts(0, 0, 360, 2)
            .JumpsTo((-0.4f, 1.8f, 0.42f), 1.8f, 2).Faces(0, 0).Sparks(PropEffects.Prize).Sounds("menu-reward").Wobbles();
        // The dent is measured from the final size of 1.1, and must follow the last size in the
        // growing loop.
        cake.On(36).Stretches(1.16f, 1.02f, 1.16f, 0).Grows(1.1f, 1.5f, Ease.OutElastic);
        // The cloud is out of the way by 34, when he leaps.
        cloud.On(31).MovesTo((-2.6f, 3.7f, -0.8f), 3);
        camera.Shot(33, 36, new((1, 2, 0), 8.6f, 10, 3), new((0, 2.3f, 0), 8.6f, 4, 3))
            .Shot(36, 39, new(zarvik.Chin, 3.2f, -14, 4), new(zarvik.Chin, 3.8f, 8, 6))
            .Move(39, new((-0.3f, 2, 0), 9.6f, 0, 5), 4);
        play.Celebrate(36, (0, 6, 0), ennet, fluvet, quillip);
        zarvik.On(36).Does(Cheer).Thinks(Icons.Heart).On(40).Does(Dances.Twist, Expression.Joy);
    }
}
