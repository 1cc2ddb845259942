using System.CommandLine;
using Tromboll.Playtest.Bench;
using Tromboll.Playtest.Campaigns;
using Tromboll.Playtest.Levels;
using Tromboll.Playtest.Listening;
using Tromboll.Playtest.Monkeys;
using Tromboll.Playtest.Saves;
using Tromboll.Playtest.Shots;

var root = new RootCommand("Plays, pictures and measures Tromboll without a player.")
{
    new BenchVerb(),
    new LevelVerb(),
    new TimingVerb(),
    new ListenVerb(),
    new CampaignVerb(),
    new MonkeyVerb(),
    new ShotsVerb(),
    new SavesVerb(),
};
return root.Parse(args).Invoke();
