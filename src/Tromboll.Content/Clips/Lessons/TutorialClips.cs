using Tromboll.Content.Art;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using static Tromboll.Content.Clips.Lessons.Parade;
using static Tromboll.Content.Clips.Script.Plush;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>The two tutorials, seen as a run is seen, with each key shown going down on its beat.</summary>
internal static class TutorialClips
{
    private const float KeyRow = -2.95f;

    public static VideoClip Locomotion() => Film(WorldKind.Moon, TimeOfDay.Day, "vvvv<vv>vv>vv<vvv", [Pomella, Brindy, Dobbleton], parade =>
    {
        var play = parade.Play;
        var (left, down, right) =
            (play.Key(Captions.LeftKey, -6.6f, KeyRow), play.Key(Captions.DownKey, -4.75f, KeyRow), play.Key(Captions.RightKey, -2.9f, KeyRow));
        Teach(parade, press => press switch { LeftKey => left, RightKey => right, _ => down }, distance: 7.4f, yaw: 0, ahead: 0.4f);

        foreach (var cell in (int[])[5, 6, 7]) parade.Pickup(ItemModels.Coin, Left, cell);
        parade.Obstacle(ObstacleModels.Barrier, Left, 9);
        parade.Obstacle(ObstacleModels.Barrier, Middle, 12);
        foreach (var cell in (int[])[12, 13]) parade.Pickup(ItemModels.Coin, Right, cell);
        parade.Obstacle(ObstacleModels.BananaPeel, Right, 15);
        parade.Pickup(ItemModels.Popper, Middle, 16, PropEffects.Confetti);
        parade.Team[0].On(16).Does(Acting.Cheer);
    });

    public static VideoClip Characters() => Film(WorldKind.Moon, TimeOfDay.Afternoon, "vvvvvQvvvQvvvQvvv", [Pomella, Brindy, Dobbleton], parade =>
    {
        var play = parade.Play;
        var (swap, down) = (play.Key(Captions.SwapKey, -5.8f, KeyRow), play.Key(Captions.DownKey, -3.7f, KeyRow));
        Teach(parade, press => press == SwapKey ? swap : down, distance: 5.4f, yaw: 34, ahead: -0.2f);

        parade.Obstacle(ObstacleModels.BananaPeel, Middle, 3).On(3 + Touch).Vanishes();
        Hurt(parade.Team[0], 3);
        parade.Team[0].On(4).Thinks(Cartoons.Tear);
        foreach (var cell in (int[])[8, 9, 12, 13]) parade.Pickup(ItemModels.Coin, Middle, cell);
        parade.Pickup(ItemModels.WingedHeart, Middle, 16, PropEffects.Healing);

        // Each friend has a health of its own, and only the leader's is shown.
        (int Beat, int Friend, float Health)[] turns = [(0, 0, 1), (6, 1, 1), (10, 2, 1), (14, 0, 0.3f)];
        var health = play.Gauge(Art.Kit.Icons.Heart, Palette.Mint, 1).On(3 + Touch).Fills(0.3f).On(16 + Touch).Fills(1);
        foreach (var (beat, friend, share) in turns)
        {
            health.On(beat).Fills(share, 0);
            var face = play.Button(Captions.FaceOf(parade.Team[friend]), -6.85f, 3.4f, 1.8f).On(beat).Appears();
            if (beat < turns[^1].Beat) face.On(turns.First(turn => turn.Beat > beat).Beat).Vanishes(0);
        }
    });

    private static void Teach(Parade parade, Func<char, Role> keyOf, float distance, float yaw, float ahead)
    {
        parade.Play.Camera.Cut(0, new(parade.Dolly.By(1.35f, 0.6f, ahead), distance, yaw, 26));
        parade.Play.Metronome(parade.Presses.Length + 2);
        foreach (var (index, press) in parade.Presses.Index()) keyOf(press).On(index + 1).Sounds(press == StepKey ? "beat-1" : "beat-2").IsPressed();
    }
}
