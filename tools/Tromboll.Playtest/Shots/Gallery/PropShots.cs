using Tromboll.Content.Props;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The items, obstacles and minions, on the shelf and on the track.</summary>
public sealed class PropShots : IShotList
{
    private static readonly Studio FromTheRun = new() { Yaw = 8, Pitch = 32 };

    public IEnumerable<Shot> Shots() =>
    [
        Sheet("props", FromTheRun with { Columns = 7 }, () => [.. Items(), .. Obstacles(), .. Minions()]),
        Sheet("props-minions", FromTheRun with { Columns = 5, Yaw = 20, Pitch = 22 }, () =>
            [.. Minions(), .. Minions("Attack").Select(minion => minion.Turned(y: 170)), .. Minions("Dance")]),
    ];

    private static Shot Sheet(string name, Studio studio, Func<IEnumerable<SceneObject>> models) =>
        Shot.OfModels(name, models, studio, seconds: 0.3) with { Size = new WindowSize(2000, 1250) };

    private static IEnumerable<SceneObject> Items() => Enum.GetValues<ItemType>().Select(type => ItemTemplates.Of(type).Build());

    private static IEnumerable<SceneObject> Obstacles() =>
    [
        ObstacleTemplates.Barrier.Build(), ObstacleTemplates.StickyGum.Build(), ObstacleTemplates.BananaPeel.Build(),
        ObstacleTemplates.WaterBalloon.Build(), ObstacleTemplates.Sinkhole.Build(),
        Part(ObstacleTemplates.SpikedBall([Vector2Int.Zero]), "Skin"), Part(ObstacleTemplates.SpikedBarrier(), "Skin"),
        Part(ObstacleTemplates.WreckingBall([0]), "Ball"), Part(ObstacleTemplates.SpikedBall([Vector2Int.Zero]), "Box"),
    ];

    /// <summary>A piece of a moving obstacle, without the rules that need a level.</summary>
    private static SceneObject Part(SceneObject obstacle, string name)
    {
        var part = obstacle.FindNamed(name)!;
        part.Active = true;
        return part;
    }

    private static IEnumerable<SceneObject> Minions(string? flag = null) => Enum.GetValues<MinionType>().Select(type =>
    {
        var model = MinionTemplates.Model(type);
        model.Get<Animator>().SetFloat("timeScaleActual", 1);
        if (flag is not null) model.Get<Animator>().SetBool(flag, true);
        return model;
    });
}
