namespace Tromboll.Game.Track.Obstacles;

/// <summary>Hands out the prizes of a spiked ball that has been turned into a box.</summary>
public sealed class SurpriseBoxController : Component
{
    private const int FewestPrizes = 2;
    private const int MostPrizes = 4;

    /// <summary>Item templates. Every entry is equally likely, so a common prize is listed more than once.</summary>
    public required IReadOnlyList<Template> prizes { get; init; }

    public void OpenBox()
    {
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.CollectConvertedSpike);
        var beat = Get<ObstacleCollisionControl>().PosInicial();
        for (var left = World.Random.Next(FewestPrizes, MostPrizes + 1); left > 0; left--)
        {
            World.Random.Pick(prizes).CreateBeside(Object).BookedFor(beat).Get<ItemControl>().IsBoxPrize();
        }
    }
}
