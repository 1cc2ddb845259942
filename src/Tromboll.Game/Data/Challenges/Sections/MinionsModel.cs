using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for minions to be defeated, kicked, or kicked while paralysed.</summary>
public sealed class MinionsModel(SectionValues values)
    : CountingModel(values, Kinds(kicked: values.Flag(7), paralyzed: values.Flag(8)))
{
    /// <summary>All three families are counted, whichever one the targets are for.</summary>
    public override bool Counts(NewChallengeConditions condition) =>
        condition is >= MinionGumBot and <= MinionKickedParalyzedBalloonBot;

    private static NewChallengeConditions[] Kinds(bool kicked, bool paralyzed)
    {
        var gumBot = !kicked ? MinionGumBot : paralyzed ? MinionKickedParalyzedGumBot : MinionKickedGumBot;
        return [gumBot, gumBot + 1, gumBot + 2, gumBot + 3];
    }
}
