/*
 * Builds a short looping demonstration for any ability. Of picks the cast, world and scene, Demo
 * films them, and Introduce runs first to set the camera, the button press and the yaw that the
 * scene then relies on. Cells of the track are numbered like beats: what lies in cell 7 is met at
 * about beat 7, so scenes work out their cues from the cell. Scenes borrow the ability's look
 * through Field, Weather or Piece, and act out its result with props, gauges and Smash, without
 * running the ability's rules.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run.Abilities.Looks;
using static Tromboll.Content.Clips.Lessons.Parade;
using static Tromboll.Content.Clips.Script.Plush;
using static Tromboll.Content.Levels.TimeOfDay;
using static Tromboll.Content.Levels.WorldKind;
using static Tromboll.Game.Run.Abilities.AbilitiesController;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>A six-second loop for each ability: what lies ahead, the press, and what becomes of it.</summary>
internal static class AbilityClips
{
    /// <summary>The beats on which an ability is used and runs out.</summary>
    private const int Use = 3, End = 11;

    /// <summary>
    /// A beat is half a second, so the six seconds hold 12 beats: the press on 3 comes after 1.5
    /// seconds.
    /// </summary>
    private const float Bpm = 120;
    private const string Straight = "vvvvvvvvvvv";

    private static readonly MinionModel[] Bots = [MinionModel.BananaBot, MinionModel.BalloonBot, MinionModel.GumBot];

    /// <summary>
    /// An ability without an arm here throws. Only CoolDownAccelerator brings its own presses and
    /// friends. The Qs are fifth and ninth in its string, as the swap key in CoolBreeze goes down
    /// on beats 5 and 9, so change them together.
    /// </summary>
    public static VideoClip Of(LastAbility ability) => ability switch
    {
        LastAbility.AddToMinionsTromboll => Demo(ability, Pomella, Moon, Day, JoinTheParade),
        LastAbility.SwapCoinsForLives => Demo(ability, Brindy, Candy, Day, ButterflyHearts),
        LastAbility.Invulnerability => Demo(ability, Dobbleton, Candy, Afternoon, BubbleShield),
        LastAbility.Magnet => Demo(ability, Rufflo, Moon, Afternoon, MegaMagnet),
        LastAbility.ParalyzeMinions => Demo(ability, Mizzle, Harbour, Night, StaticShock),
        LastAbility.DisableSpikes => Demo(ability, Quillip, Snow, Night, SpikeSurprise),
        LastAbility.MagicMultiplierGold => Demo(ability, Zarvik, Harbour, Afternoon, GoldRush),
        LastAbility.Boomerang => Demo(ability, Glimbo, Harbour, Day, Boomerang),
        LastAbility.MagicMultiplierCharacterCard => Demo(ability, Ozzi, Moon, Night, CardTrick),
        LastAbility.MagicMultiplierConfetti => Demo(ability, Ennet, Neon, Night, ConfettiStorm),
        LastAbility.CoolDownAccelerator => Demo(ability, Waddlor, Snow, Afternoon, CoolBreeze, "vvvvQvvvQvvv", Rufflo, Mizzle),
        LastAbility.HealingEffect => Demo(ability, Fluvet, Candy, Day, HealingCloud),
        _ => throw new ArgumentOutOfRangeException(nameof(ability)),
    };

    /// <summary>
    /// The owner goes first, which makes it Team[0]. Friends follow from Team[1] in the order
    /// given.
    /// </summary>
    private static VideoClip Demo(LastAbility ability, Plush owner, WorldKind world, TimeOfDay time,
        Action<Parade> write, string presses = Straight, params Plush[] friends) =>
        Film(world, time, Bpm, presses, [owner, .. friends], parade => write(Introduce(parade, ability)));

    /// <summary>The opening that all share: a look at the owner, then at the track, and the press.</summary>
    private static Parade Introduce(Parade parade, LastAbility ability)
    {
        parade.Play.Camera.Cut(0, new(parade.Dolly.By(0, 0.6f, 0.5f), 4.6f, 26, 16))
            .Move(1, new(parade.Dolly.By(0, 0.8f, 0.8f), 6.3f, 42, 20), 2);
        // The icon is found by the name of the enum member, so the two must be spelled alike.
        // IsPressed reads the beat that On has set.
        parade.Play.Button(Icons.Abilities[ability.ToString()], 6.6f, 3.1f, 1.9f).On(Use).IsPressed();
        // These are default cues, which a scene may add to afterwards, as HealingCloud does on the
        // same beat.
        parade.Team[0].On(Use).Does(Acting.Conjure).Waits(2).Does(Dances.March).On(End - 1).Does(Acting.Cheer);
        parade.Yaw = 35;
        return parade;
    }

    private static void JoinTheParade(Parade parade)
    {
        parade.Field(LastAbility.AddToMinionsTromboll, 2.2f, Use, End);
        foreach (var (index, bot) in Bots.Index())
        {
            // The bots are won over on beats 4, 6 and 8, one cell before they would be met.
            var charmed = Use + 1 + 2 * index;
            var minion = parade.Play.Minion(bot, (index % 2 == 0 ? Right : Left, 0, charmed + 1)).Facing(20)
                .On(charmed).Sparks(PropEffects.Healing).Dances().Hops(0.5f);
            // They line up behind the leader, at 0.9, 1.75 and 2.6 back, so that none lands on
            // another.
            minion.JumpsTo(parade.Front.By(0, 0, -0.9f - 0.85f * index), 1.2f);
            parade.Play.Prop(Cartoons.Floating(Icons.Heart, 0.45f), minion.By(0, 1.35f, 0)).On(charmed).Appears();
        }

        parade.Play.Camera.Move(7, new(parade.Dolly.By(0, 0.95f, -1.3f), 5.8f, 54, 16), 3);
    }

    private static void ButterflyHearts(Parade parade)
    {
        var health = parade.Play.Gauge(Icons.Heart, Palette.Mint, 0.2f);
        parade.Team[0].On(0).Does(Dances.March, Expression.Sad);
        for (var i = 0; i < 4; i++)
        {
            // The coin turns into a heart on touched, two beats before its cell is reached. The
            // first does so on 5 and is picked up at 7 + Touch.
            var (cell, touched) = (7 + i, 5 + i);
            parade.Play.Prop(Emblems.Butterfly(i).With(new ParticleEmitter(Motes.Trail(Palette.Sun, 22))),
                    parade.Front.By(0.5f * i - 0.75f, 1.5f, 0))
                .Facing(parade.Yaw).On(Use).Appears().On(touched - 1).JumpsTo((Middle, 0.7f, cell), 0.4f)
                .MovesTo((-1.5f, 3, cell), 2).Vanishes();
            parade.Item(ItemModels.Coin, Middle, cell).On(touched).Sparks(PropEffects.Magic).Vanishes(0.1f);
            parade.Pickup(ItemModels.MediumHeart, Middle, cell, PropEffects.Healing).On(touched).Appears(1.15f);
            // Four steps of 0.2 on top of the opening 0.2 make the gauge exactly full at the last
            // heart.
            health.On(cell + Touch).Fills(0.4f + 0.2f * i);
        }
    }

    private static void BubbleShield(Parade parade)
    {
        // The field lasts until 12, as the barrier in cell 11 is struck at 10.3 and flies for 1.3
        // beats.
        parade.Field(LastAbility.Invulnerability, 0.9f, Use, End + 1);
        // A hit comes 0.7 beats before the cell number, when the thing meets the bubble and not
        // the runner inside it.
        Smash(parade.Obstacle(ObstacleModels.Barrier, Middle, 5).On(4.3f), -1);
        Smash(parade.Obstacle(ObstacleModels.SpikedBall, Middle, 7, ObstacleModels.BallRadius).On(6.3f), 1);
        Smash(parade.Play.Minion(MinionModel.DrillBot, (Middle, 0, 9)).Facing(95).On(8.3f).Shakes(), -1);
        Smash(parade.Obstacle(ObstacleModels.Barrier, Middle, 11).On(10.3f), -1);
    }

    private static void MegaMagnet(Parade parade)
    {
        parade.Field(LastAbility.Magnet, 2.4f, Use, End);
        Prop[] goods = [ItemModels.Coin, ItemModels.Coin, ItemModels.MediumHeart, ItemModels.Coin, ItemModels.Popper];
        for (var i = 0; i < 14; i++)
        {
            // Two goods share a cell number, one on either side, with the second half a cell
            // farther on. The 14 fill cells 5 to 11.
            var cell = 5 + i / 2;
            // The flight takes one beat, so goods arrive 0.7 or 0.3 beats before their cell is
            // due. The first leaves at 3.3, after the press, and the last arrives at 10.7, before
            // the field goes.
            parade.Item(goods[i % goods.Length], i % 2 == 0 ? 1.1f : -1.1f, cell + 0.5f * (i % 2))
                .On(cell - 1.7f + 0.4f * (i % 2)).MovesTo(parade.Front, 1, Ease.InBack).Sparks(PropEffects.Sparkles)
                .Vanishes(0.1f);
        }
    }

    private static void StaticShock(Parade parade)
    {
        parade.Field(LastAbility.ParalyzeMinions, 2.6f, Use, End);
        foreach (var (index, bot) in Bots.Index())
        {
            var cell = 6 + 2 * index;
            // A bot is stunned 2.7 beats ahead, close to the field's range of 2.6. For cell 6 that
            // is 3.3, so an earlier cell would be stunned before the press on 3.
            var minion = parade.Play.Minion(bot, (Middle, 0, cell)).Facing(95)
                .On(cell - 2.7f).Shakes().Faces(30).Hops(0.3f, 0.5f);
            parade.Play.Prop(PropEffects.Paralysis.Build(), minion).On(cell - 2.7f).Appears(1, 0).On(cell).Vanishes();
            // The side alternates: indexes 0, 1 and 2 give -1, 1 and -1.
            Smash(minion.On(cell + 0.1f), index % 2 * 2 - 1);
        }
    }

    private static void SpikeSurprise(Parade parade)
    {
        parade.Field(LastAbility.DisableSpikes, 2.6f, Use, End);
        foreach (var (lane, cell) in ((float, int)[])[(Middle, 6), (Right, 7), (Middle, 8), (Left, 9), (Middle, 10)])
        {
            // Again just inside the field's range. Cell 6 gives 3.6, safely after the press.
            var wrapped = cell - 2.4f;
            parade.Obstacle(ObstacleModels.SpikedBall, lane, cell, ObstacleModels.BallRadius)
                .On(wrapped).Sparks(PropEffects.Magic).Vanishes(0.15f);
            // The box appears on the beat the ball goes, with the same lane, cell and radius, so
            // that one seems to become the other.
            var box = parade.Obstacle(ObstacleModels.SurpriseBox, lane, cell, ObstacleModels.BallRadius).On(wrapped).Appears();
            // Only boxes in the runner's path are opened. Those at the sides stay wrapped.
            if (lane != Middle) continue;

            box.On(cell).Sparks(PropEffects.Prize).Vanishes();
            foreach (var (index, prize) in ((Prop[])[ItemModels.Coin, ItemModels.MediumHeart, ItemModels.Coin]).Index())
            {
                // Three prizes fan out to -1.1, 0 and 1.1 from the leader.
                parade.Play.Prop(prize.Show(), (lane, 0.4f, cell)).Facing(parade.Yaw).On(cell).Appears()
                    .JumpsTo(parade.Front.By(1.1f * (index - 1), 1.3f, 0.6f), 0.8f, 1.1f).Vanishes();
            }
        }
    }

    private static void GoldRush(Parade parade) =>
        Multiply(parade, LastAbility.MagicMultiplierGold, ItemModels.Coin, PropEffects.Sparkles, Icons.Coin);

    private static void CardTrick(Parade parade) =>
        Multiply(parade, LastAbility.MagicMultiplierCharacterCard, ItemModels.CardFrame, PropEffects.Stars, Icons.Card);

    private static void ConfettiStorm(Parade parade) =>
        Multiply(parade, LastAbility.MagicMultiplierConfetti, ItemModels.Popper, PropEffects.Confetti, Icons.Confetti);

    private static void Boomerang(Parade parade)
    {
        var boomerang = parade.Play.Prop(AbilityLooks.Piece(LastAbility.Boomerang, "BoomerangGameObject"), parade.Front);
        // It reaches cell 6 at 4.5, then covers 4.5 cells in three beats, or 1.5 a beat. After the
        // jump back it stays over the leader for two beats.
        boomerang.On(Use + 1).Appears().MovesTo((Middle, 0, 6), 0.5f, Ease.Linear).MovesTo((Middle, 0, 10.5f), 3, Ease.Linear)
            .JumpsTo(parade.Front.By(0, 1.25f, 0), 0.7f, 2).Sparks(PropEffects.Stars).Waits(2).Vanishes();
        // The hits follow from that speed. Cell 7 is passed at about 5.2, 8.5 at 6.2 and 10 at
        // 7.2, so hits on 5, 6 and 7 come just as it arrives. A new speed or cell needs new beats.
        Smash(parade.Obstacle(ObstacleModels.Barrier, Middle, 7).On(5), -1);
        Smash(parade.Play.Minion(MinionModel.BananaBot, (Middle, 0, 8.5f)).Facing(95).On(6).Shakes(), 1);
        Smash(parade.Obstacle(ObstacleModels.Spikes, Middle, 10).On(7), -1);
        parade.Play.Camera.Move(Use, new(parade.Dolly.By(0, 0.7f, 1.6f), 6.6f, 54, 19), 1.5f)
            .Move(8, new(parade.Dolly.By(0, 1.1f, 0), 5.5f, 30, 18), 2);
    }

    private static void CoolBreeze(Parade parade)
    {
        parade.Weather(LastAbility.CoolDownAccelerator, Use);
        parade.Play.Camera.Move(Use, new(parade.Dolly.By(0, 1.05f, -1), 5.8f, 52, 16), 2);
        for (var friend = 1; friend <= 2; friend++)
        {
            // The friends take over on 5 and 9, in gauge rows 0 and 1. The loop needs both friends
            // that Of passes in.
            var (leads, row) = (1 + 4 * friend, friend - 1);
            // The bar creeps from 0.08 to 0.15 until the friend's turn, then fills in two beats,
            // which shows the faster recharge.
            parade.Play.Gauge(Captions.FaceOf(parade.Team[friend]), Palette.Sun, 0.08f, row).Fills(0.15f, leads)
                .On(leads).Fills(1, 2);
            // The height repeats the row formula in Captions.Gauge, so that the button stays level
            // with its bar. The tick takes its place two beats later, when the bar is full.
            parade.Play.Button(Icons.Abilities[nameof(LastAbility.CoolDownAccelerator)], -2.4f, 3.5f - 1.45f * row, 1.1f)
                .On(leads).Appears().Waits(2).Vanishes(0);
            parade.Play.Button(Icons.Done, -2.4f, 3.5f - 1.45f * row, 1.1f).On(leads + 2).Appears();
            parade.Team[friend].On(leads + 2).Sparks(PropEffects.Prize);
        }

        parade.Play.Key(Captions.SwapKey, 4.5f, 3.1f).On(5).IsPressed().On(9).IsPressed();
    }

    private static void HealingCloud(Parade parade)
    {
        parade.Obstacle(ObstacleModels.BananaPeel, Middle, 1).On(1 + Touch).Vanishes();
        Hurt(parade.Team[0], 1);
        // Replaces the opening's plain Conjure on this beat with a sad face, as the leader has
        // just been hurt.
        parade.Team[0].On(Use).Does(Acting.Conjure, Expression.Sad);
        parade.Weather(LastAbility.HealingEffect, Use);
        parade.Play.Camera.Move(1, new(parade.Dolly.By(0, 1.15f, 0), 5, 24, 14), 2);
        var health = parade.Play.Gauge(Icons.Heart, Palette.Mint, 0.8f).On(1 + Touch).Fills(0.16f);
        for (var beat = Use + 1; beat <= Use + 7; beat++)
        {
            // Seven steps of 0.12 lead from 0.16 on the press to exactly 1 on beat 10. The burst
            // comes 0.4 beats later, as the bar stops moving.
            health.On(beat).Fills(0.16f + 0.12f * (beat - Use));
            parade.Play.Burst(beat + 0.4f, PropEffects.Healing, parade.Front);
        }
    }

    /// <summary>Each item ahead bursts into three, which are all picked up.</summary>
    private static void Multiply(Parade parade, LastAbility ability, Prop item, Template burst, Sprite icon)
    {
        parade.Field(ability, 2.6f, Use, End);
        var haul = parade.Play.Gauge(icon, Palette.Sun, 0.04f);
        // This one is met before the press and stays single, to give a measure for the rest.
        parade.Pickup(item, Middle, 2, burst);
        haul.On(2 + Touch).Fills(0.1f);
        foreach (var cell in (int[])[6, 8, 10])
        {
            parade.Pickup(item, Middle, cell, burst).On(cell - 2.4f).Sparks(PropEffects.Magic).Wobbles();
            // A single item was worth 0.1, so a tripled one adds 0.3: cells 6, 8 and 10 bring the
            // gauge to 0.4, 0.7 and 1.
            haul.On(cell + Touch).Fills(0.1f + 0.15f * (cell - 4));
            foreach (var lane in (float[])[-0.85f, 0.85f])
            {
                // The two copies leap from the original to the sides, then fly to the leader on
                // the beat its cell is due, so all three are gathered together.
                parade.Item(item, Middle, cell)
                    .On(cell - 2.4f).Appears().JumpsTo((lane, 0, cell - 0.3f * MathF.Abs(lane)), 0.7f, 0.7f)
                    .On(cell).MovesTo(parade.Front, 0.4f, Ease.InQuad).Vanishes(0.1f);
            }
        }
    }

    /// <summary>Sends something head over heels off one side of the track.</summary>
    private static void Smash(Role thing, int side) =>
        thing.Sparks(PropEffects.Smash).Tilts(200, 0, -260 * side, 1.5f, Ease.Linear)
        .JumpsTo(new Mark(thing.PlaceAt(thing.Beat) + new Vector3(3 * side, 1, 2.2f)), 1.3f, 1.5f).Waits(-0.4f).Vanishes(0.4f);
}
