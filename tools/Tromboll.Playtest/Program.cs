/*
 * Builds the command line from the verbs listed here, hands it the arguments and returns the
 * result of the invocation as the exit code.
 */
using System.CommandLine;
using Tromboll.Playtest.Bench;
using Tromboll.Playtest.Campaigns;
using Tromboll.Playtest.Levels;
using Tromboll.Playtest.Monkeys;
using Tromboll.Playtest.Shots;

var root = new RootCommand("Plays, pictures and measures Tromboll without a player.")
{
    new BenchVerb(),
    new LevelVerb(),
    new TimingVerb(),
    new CampaignVerb(),
    new MonkeyVerb(),
    new ShotsVerb(),
};
return root.Parse(args).Invoke();
