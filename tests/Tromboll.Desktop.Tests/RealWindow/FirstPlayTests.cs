using System.Text.RegularExpressions;
using static Tromboll.Game.Frame.SceneNames;

namespace Tromboll.Desktop.Tests.RealWindow;

/// <summary>
/// A new player at a real keyboard. The log says where the game is, and keys are repeated until it has moved on, so it does
/// not matter how slow the machine is or which presses come too early.
/// </summary>
public sealed class FirstPlayTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private const int MillisecondsBetweenPresses = 400;

    /// <summary>A tutorial lasts as long as its song, over a minute.</summary>
    private static readonly TimeSpan SongLimit = 3 * Patience.Limit;

    private readonly string _data = Directory.CreateTempSubdirectory("tromboll-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Real_keys_lead_from_a_first_launch_through_both_tutorials_to_the_first_beats_of_a_level()
    {
        using var game = new GameProcess(screen.Display, _data, "--size 640x360");
        screen.Do($"windowactivate --sync {game.WaitForWindow(screen)}");

        PressUntil(Opens(LocomotionTutorialLevel), () => "Return");
        PressUntil(Opens(LocomotionWellDone), () => "Down");
        PressUntil(Opens(CharactersTutorialLevel), () => "Return");
        PressUntil(Opens(CharactersWellDone), () => "Down");
        PressUntil(Opens(CharacterSelect), () => "Return");
        PressUntil(Opens(NewLevelSelect), () => KeysForTeam(game.LogText));
        PressUntil(Opens("Moon-101"), () => "Return");
        PressUntil(Opens("Moon-101") + "(?s:.*)First verdict (Good|Perfect)", () => "Down");
        Assert.True(screen.ShowsAPicture());
        screen.Do("key alt+F4");

        var (exitCode, lines) = game.WaitForExit();
        Assert.True(exitCode == 0, $"The game ended with {exitCode}, saying: {string.Join(" / ", lines)}");
        Assert.DoesNotContain("Error:", game.LogText);
        Assert.Equal(
        [
            Intro, FirstRun, SensoryChoice, LocomotionTutorial, LocomotionTutorialLevel, LocomotionWellDone, CharactersTutorial,
            CharactersTutorialLevel, CharactersWellDone, MainMenu, ModeChoice, CharacterSelect, NewLevelSelect, LoadingLevel,
            "Moon-101",
        ], Regex.Matches(game.LogText, Opens("(.+)")).Select(match => match.Groups[1].Value));

        void PressUntil(string logPattern, Func<string> keys) => Patience.WaitFor(() =>
        {
            if (Regex.IsMatch(game.LogText, logPattern)) return true;

            screen.Do($"key {keys()}");
            Thread.Sleep(MillisecondsBetweenPresses);
            return game.FailIfEnded();
        }, $"\"{logPattern}\" in the log", SongLimit);
    }

    private static string Opens(string scene) => $"Scene {scene} opens";

    /// <summary>The way to the first friend not yet in the team, and Enter; with all three in, the focus is on Go.</summary>
    private static string KeysForTeam(string log) =>
        (Regex.Matches(log, "Team: (.*)").LastOrDefault()?.Groups[1].Value ?? "") switch
        {
            var team when !team.Contains('1') => "Left Left Return",
            var team when !team.Contains('2') => "Left Left Right Return",
            var team when !team.Contains('3') => "Right Right Return",
            _ => "Return",
        };
}
