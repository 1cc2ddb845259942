using System.CommandLine;
using Tromboll.Playtest.Shots;

var root = new RootCommand("Plays, pictures and measures Tromboll without a player.")
{
    new ShotsVerb(),
};
return root.Parse(args).Invoke();
