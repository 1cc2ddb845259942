/*
 * Films two looping lessons, each from a string of presses. The Parade's constructor already lays
 * every step and swap, and the lambda adds keys, items and reactions on top. Cells and beats share
 * one count, so an item on cell 7 is met on beat 7, in the lane and by the leader that the string
 * gives. Teach runs first in both, because it sets the yaw that items take as they are laid.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using static Tromboll.Content.Clips.Lessons.Parade;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>The two tutorials: four bars of the tutorial's song each, with every key shown going down on its beat.</summary>
internal static class TutorialClips
{
    private const float Bpm = 100;
    private const float KeyRow = -2.95f;

    private static readonly Plush[] Trio = [Plush.Pomella, Plush.Brindy, Plush.Dobbleton];

    /// <summary>
    /// The leader is on the left on beats 4 to 6, in the middle on 7 and 8, on the right from 9 to
    /// 11 and in the middle again from 12. So the coins lie on its path and the barriers and the
    /// peel beside it; a changed press means moving them.
    /// </summary>
    public static VideoClip Locomotion() => Film(WorldKind.Moon, TimeOfDay.Day, Bpm, "vvv<vv>v>vv<vvv", Trio, parade =>
    {
        Teach(parade, new(parade.Dolly.By(1.35f, 0.6f, 0.4f), 7, 0, 30), new()
        {
            [LeftKey] = parade.Play.Key(Captions.LeftKey, -6.6f, KeyRow),
            [StepKey] = parade.Play.Key(Captions.DownKey, -4.75f, KeyRow),
            [RightKey] = parade.Play.Key(Captions.RightKey, -2.9f, KeyRow),
        });

        foreach (var cell in (int[])[4, 5, 6]) parade.Pickup(ItemModels.Coin, Left, cell);
        parade.Obstacle(ObstacleModels.Barrier, Left, 8);
        parade.Obstacle(ObstacleModels.Barrier, Middle, 10);
        foreach (var cell in (int[])[10, 11]) parade.Pickup(ItemModels.Coin, Right, cell);
        parade.Obstacle(ObstacleModels.BananaPeel, Right, 13);
        parade.Pickup(ItemModels.Popper, Middle, 14, PropEffects.Confetti);
        parade.Team[0].On(14).Does(Acting.Cheer);
    });

    public static VideoClip Characters() => Film(WorldKind.Moon, TimeOfDay.Afternoon, Bpm, "vvvvQvvvQvvvQvv", Trio, parade =>
    {
        var play = parade.Play;
        Teach(parade, new(parade.Dolly.By(0.9f, 0.75f, -0.7f), 5.6f, 34, 20), new()
        {
            [SwapKey] = play.Key(Captions.SwapKey, -5.8f, KeyRow),
            [StepKey] = play.Key(Captions.DownKey, -3.7f, KeyRow),
        });

        // Gone by beat 2.5, before the second in line jumps to this cell on beat 3.
        parade.Obstacle(ObstacleModels.BananaPeel, Middle, 2).On(2 + Touch).Vanishes();
        Hurt(parade.Team[0], 2);
        parade.Team[0].On(3).Thinks(Cartoons.Tear);
        foreach (var cell in (int[])[7, 8, 11, 12]) parade.Pickup(ItemModels.Coin, Middle, cell);
        parade.Pickup(ItemModels.WingedHeart, Middle, 14, PropEffects.Healing);

        // Each friend has a health of its own, and only the leader's is shown.
        var health = play.Gauge(icon: null, Palette.Mint, 1).On(2 + Touch).Fills(0.3f).On(14 + Touch).Fills(1);
        // The faces change on the Q presses: 5, 9 and 13. The third swap brings back friend 0,
        // still at 0.3, until the heart fills the gauge on 14.2. The last end, 17, lies past the
        // loop's 16 beats.
        foreach (var (beat, until, friend, share) in ((int, int, int, float)[])
                 [(0, 5, 0, 1), (5, 9, 1, 1), (9, 13, 2, 1), (13, 17, 0, 0.3f)])
        {
            health.On(beat).Fills(share, 0);
            play.Button(Captions.FaceOf(parade.Team[friend]), -6.85f, 3.4f, 1.8f).On(beat).Appears().On(until).Vanishes(0);
        }
    });

    private static void Teach(Parade parade, View view, Dictionary<char, Role> keys)
    {
        parade.Yaw = view.Yaw;
        parade.Play.Camera.Cut(0, view);
        parade.Play.Music(SongData.Tutorial);
        parade.Play.Metronome(parade.Presses.Length + 2);
        // Every letter of the presses needs an entry in keys, or the lookup throws. Index 0 goes
        // down on beat 1.
        foreach (var (index, press) in parade.Presses.Index())
            keys[press].On(index + 1).Sounds(press == StepKey ? "beat-1" : "beat-2").IsPressed();
    }
}
