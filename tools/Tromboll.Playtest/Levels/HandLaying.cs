using Tromboll.Content.Props;

namespace Tromboll.Playtest.Levels;

/// <summary>Puts single things on the track of a running level, as a pattern would.</summary>
public static class HandLaying
{
    /// <summary>Lays an item, obstacle or minion on one of the three columns. A minion sets off at once.</summary>
    public static SceneObject Lay(this LevelRun run, SceneObject thing, int column, int beat)
    {
        thing.At(column, 0, 0).Get<BoardObject>().LayInPattern(beat);
        run.Game.World.Scenes.Active.Add(new SceneObject("Laid by hand").WithChildren(thing));
        return thing;
    }

    /// <summary>Opens a volume with a tag around the leader for a moment, as an ability does.</summary>
    public static void Sweep(this LevelRun run, string tag, string parentName = "Ability", float radius = 12)
    {
        var ability = run.Team.VirtualCharacter!.Object.AddChild(
            new SceneObject(parentName).WithChildren(new SceneObject("Volume", tag).With(new SphereTrigger { Radius = radius })));
        run.Game.RunFor(0.03);
        ability.Destroy();
    }

    /// <summary>An obstacle of any kind that stays on its cell, and stays harmful.</summary>
    public static SceneObject StandingStill(ObstacleType type) => type switch
    {
        ObstacleType.Barrier => ObstacleTemplates.Barrier.Build(),
        ObstacleType.StickyGum => ObstacleTemplates.StickyGum.Build(),
        ObstacleType.BananaPeel => ObstacleTemplates.BananaPeel.Build(),
        ObstacleType.WaterBalloon => ObstacleTemplates.WaterBalloon.Build(),
        ObstacleType.Sinkhole => ObstacleTemplates.Sinkhole.Build(),
        ObstacleType.SpikedBall => ObstacleTemplates.SpikedBall([Vector2Int.Zero]),
        ObstacleType.SpikedBarrier => ObstacleTemplates.SpikedBarrier(beatsActive: 99),
        _ => ObstacleTemplates.WreckingBall([0]),
    };
}
