/*
 * Tells how a boat without wind gets blown into harbour by a whale. Write first dresses the whole
 * route, then places boat, sail and crew, and books their cues by beat. The crew and the sail are
 * placed through boat.By, so moving the boat is enough to carry them along. Beat 26 is the turn:
 * the music returns, the whale blows, the rocking grows stronger and the boat sets off, reaching
 * the harbour at 38, where the celebration starts.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using static Tromboll.Content.Clips.Script.Acting;

namespace Tromboll.Content.Clips.Endings;

/// <summary>Three sailors lie becalmed while even a rubber duck overtakes them, until a whale lends them its breath.</summary>
internal static partial class FairWinds
{
    /// <summary>
    /// Sea is the height of the water in the world, Deck a height above the boat's own origin, and
    /// Harbour the x at which the voyage ends. Deck also places the floor inside the Boat model, so
    /// feet and planks move together.
    /// </summary>
    private const float Sea = -0.5f, Deck = 0.42f, Harbour = -30;

    public static VideoClip Film() => Finale.Film(WorldKind.Harbour, TimeOfDay.Day, "HarbourJig", 118, 46, Write);

    private static void Write(Screenplay play, AudioSource music)
    {
        var (camera, set) = (play.Camera, play.Set);
        // Thirteen pieces run from x 12 down to -40.8, past the harbour at -30, so the background
        // lasts for the whole voyage. The depth cycles through -8, -10.5 and -13.
        for (var i = 0; i < 13; i++) set.Stand(set.Theme.Middle[i % set.Theme.Middle.Length], 12 - 4.4f * i, -8 - 2.5f * (i % 3))
            .Sized(1.2f);
        for (var i = 0; i < 8; i++) set.Stand(set.Theme.Litter[0], 4 - 5 * i, -3.8f);
        set.Feature(Lighthouse, (Harbour - 4.6f, Sea, -4)).Sized(1.2f);
        var boat = play.Prop(Boat.Show(), (0, Sea, 0));
        // beat % 4 is 0 or 2 here, so the tilt swings between -1 and +1 times the strength: -0.8
        // at beat 0, +0.8 at 2, +4 at 26, -4 at 28. A swing takes two beats, up to the start of
        // the next, and writing them out to Encore keeps the boat rocking after the story's 46
        // beats.
        for (var beat = 0; beat < Finale.Encore; beat += 2) boat.On(beat).Tilts(0, 0, (beat % 4 - 1) * (beat < 26 ? 0.8f : 4), 2);
        // The last scale is the sail's belly: 0.08 hangs nearly flat, the crew's breath brings
        // 0.25 and the whale's 1.2.
        var sail = play.Prop(Sail.Show(), boat.By(-0.96f, 3.05f, -0.12f)).Facing(-58).Stretches(0.8f, 1, 0.08f, 0);
        var rufflo = Sailor(Plush.Rufflo, -1.35f, 0.2f).Facing(-50).Does(Ponder);
        var glimbo = Sailor(Plush.Glimbo, 0.1f, 0.25f).Does(Sleep);
        var ozzi = Sailor(Plush.Ozzi, 1.15f, 0.15f).Facing(-20).Does(Sigh);
        Actor[] crew = [rufflo, glimbo, ozzi];

        // Not a breath of wind. They try their own.
        play.Hush(music, 0, 26, 0.35f);
        camera.Shot(0, 5, new((0, 1, 0), 12, -24, 14), new((0, 1, 0), 6.6f, -8, 8));
        glimbo.Thinks(Cartoons.Snore, 3.5f);
        rufflo.On(2).Faces(20).Does(LookUp, Expression.Sad).On(4).Does(Gasp, Expression.Joy).Thinks(Icons.Bulb, 1.2f)
            .Sounds("menu-goal");
        camera.Shot(5.5f, 11, new((0, 0.95f, 0), 5.4f, -22, 4), new((0, 0.9f, 0), 4.8f, -14, 4));
        // Rufflo stands on the other side of the sail from his friends, so he turns the opposite
        // way to blow at it.
        foreach (var sailor in crew)
            sailor.On(5.5f).Faces(sailor == rufflo ? 45 : -60).On(6).Does(Blow).On(10).Faces(0).Does(Moods.Stumble)
                .On(11.5f).Does(Moods.Downcast);
        foreach (var beat in (int[])[7, 9])
        {
            play.Emit(beat, beat + 0.6f, Gust with { Rate = 30, Speed = (2, 3), Size = 0.03f }, glimbo.By(0, 0.7f, 0.3f))
                .Tilts(0, 0, 50, 0);
            // Filling, holding and falling back take 0.4 + 0.6 + 0.8 = 1.8 beats, so the puff at 7
            // is over before the one at 9.
            sail.On(beat).Stretches(0.85f, 1, 0.25f, 0.4f).Waits(0.6f).Stretches(0.8f, 1, 0.08f, 0.8f, Ease.OutBounce);
        }

        // The duck.
        var duck = set.Feature(Duck, (4, Sea, 1.7f)).Facing(-70).Sized(1.15f).On(10).MovesTo((-3.2f, Sea, 1.7f), 8, Ease.Linear)
            .MovesTo((-13, Sea, 1.7f), 6, Ease.Linear);
        play.Prop(Cartoons.Floating(Icons.Note, 0.35f), duck.By(0, 0.85f, 0.2f))
            .On(12).Appears().Sounds("pick-gold").Waits(5).Vanishes();
        camera.Shot(11.5f, 17, new((0.7f, 0.25f, 0.8f), 4.6f, 4, 9), new((-0.7f, 0.25f, 0.8f), 4.6f, -4, 9));
        // The slow turn from 13 to 17 follows the duck, which passes from x 2.2 at beat 12 to -2.3
        // at 17.
        foreach (var sailor in crew) sailor.On(12).Faces(45).On(13).Faces(-55, 4);

        // Something comes up astern.
        var whale = play.Prop(Whale.Show(), (5, -3, -0.8f)).Facing(-48);
        // The water stirs 1.5 beats before the whale rises through it at 18.
        play.Emit(16.5f, 19.5f, Spray with { Radius = 1.6f, Rate = 90 }, (4.8f, Sea, -0.4f));
        whale.On(18).Sounds("crash-water-balloon").MovesTo((5, 0.2f, -0.8f), 1.2f, Ease.OutBack);
        boat.On(18.3f).Hops(0.25f);
        camera.Shot(17, 21, new((1.6f, 0.8f, 0), 7.4f, -8, 6), new((2, 0.9f, 0), 8.8f, -12, 4)).Shake(18.3f);
        foreach (var sailor in crew) sailor.On(18.5f).Faces(50).Does(Gasp).Thinks(Cartoons.Surprise, 1.5f)
            .On(20.5f).Does(Shuffle, Expression.Ouch);
        camera.Shot(21, 24, new((2.9f, 0.9f, 0), 5.6f, -30, 4), new((3.1f, 0.9f, 0), 5.2f, -24, 4));
        ozzi.On(21.5f).Faces(15).Does(Moods.Greeting).Thinks(Icons.Flag, 1.5f);
        play.Prop(Cartoons.Floating(Icons.Heart, 0.7f), whale.By(0, 1.6f, 1))
            .On(22.5f).Appears().Sounds("pick-life-charge").Waits(1.3f).Vanishes();

        // It takes a deep breath.
        camera.Cut(24, new((1.8f, 1.2f, 0), 9, -12, 6)).Shake(26);
        // It swells for two beats up to 26 and shrinks as it blows. Its swim from 27 takes 11
        // beats and the boat's from 26 takes 12, so both arrive at 38.
        whale.On(24).Faces(-72, 1).Grows(1.3f, 2, Ease.InOutSine).On(26).Grows(1, 2.5f, Ease.OutQuad).Sounds("photo-game-in")
            .On(27).MovesTo((Harbour + 4.4f, 0.2f, -2.2f), 11).Faces(-25, 1.5f);
        var lips = play.Prop(Pucker.Show(), whale.By(0, 0.1f, 1.75f)).Facing(-72).On(26).Appears(1.3f).On(31).Vanishes();
        // The tilt tips the cone from upright to nearly level, towards -x, the way the boat sails.
        play.Emit(26, 33, Gust, lips).Tilts(0, 0, 76, 0);
        sail.On(26.3f).Stretches(1, 1, 1.2f, 1.5f, Ease.OutElastic);
        boat.On(26).MovesTo((Harbour, Sea, 0), 12);
        foreach (var sailor in crew) sailor.On(26.3f).Faces(0).Does(Moods.Stumble).On(29).Faces(-35).Does(Cheer);
        play.Emit(27, 37, Spray, boat.By(-1.8f, 0.1f, 0.4f));
        play.Emit(27, 37, Spray with { Gravity = 0, Speed = 0.3f, Lifetime = 1.4f }, boat.By(1.6f, 0, 0.3f));

        // They catch up with the duck, and give it a lift home.
        camera.Move(26.5f, new(boat.By(0.6f, 1.5f, 0), 8, -20, 8), 2)
            .Shot(30.5f, 35, new(boat.By(-0.5f, 1.15f, 0), 5.8f, -42, 6), new(boat.By(-0.2f, 1.2f, 0), 4.6f, -12, 6));
        // The two-beat jump from 31 lands at 33, when Glimbo wobbles under the weight. Its target
        // is given relative to him because the boat is moving.
        duck.On(31).Sparks(PropEffects.Splash).Tilts(0, 360, 0, 2).JumpsTo(glimbo.By(0, 1.12f, 0), 1.7f, 2).Grows(0.7f)
            .Sounds("pick-confetti");
        glimbo.On(32).Faces(0).Does(LookUp, Expression.Wonder).On(33).Wobbles().Does(Stand, Expression.Joy);
        play.Emit(37, Finale.ForEver,
            Spray with { Shape = EmitterShape.Cone, Angle = 14, Radius = 0.1f, Speed = (4.5f, 6), Lifetime = 1.2f, Rate = 80 },
            whale.By(0, 1.3f, 0.3f));
        play.Prop(Rainbow.Show(), (Harbour + 0.5f, Sea, -6)).On(38).Appears(1, 2).Sounds("menu-reward");
        camera.Shot(36, 44, new(boat.By(0, 1.4f, 0), 6.5f, 12, 4), new((Harbour + 0.6f, 1.9f, 0), 10.5f, 0, 3));
        // Glimbo is left out, and so keeps standing with the duck on his head.
        play.Celebrate(38, (Harbour, 6, 0), rufflo, ozzi);

        Actor Sailor(Plush who, float x, float z) => play.Cast(who, boat.By(x, Deck, z)).OffTheFloor().Wearing(Hats.SailorCap);
    }
}
