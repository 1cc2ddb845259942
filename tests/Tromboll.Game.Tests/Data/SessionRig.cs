using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Game.Screens.Session.Results;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data;

/// <summary>The real game, sent through the screens of a session so that its rules can be tried without playing.</summary>
internal sealed class SessionRig : IDisposable
{
    // The session sets nothing up on these, so they are left empty.
    private static readonly string[] EmptyScreens =
        [SceneNames.ModeChoice, SceneNames.CharacterSelect, SceneNames.NewLevelSelect];

    public SessionRig(HeadlessGameOptions? options = null)
        : this(HeadlessGame.Start((options ?? new()) with { Prepare = ReplaceScreens }))
    {
    }

    private SessionRig(HeadlessGame game)
    {
        Game = game;
        Settle();
    }

    public HeadlessGame Game { get; }

    public Progress Progress => PlayerStatus.CurrentProgress;

    public SessionController Session => GameManager.Instance.SessionController;

    public ModelData Tables => GameManager.Instance.ModelData;

    public string Scene => Game.World.Scenes.Active.Name;

    /// <summary>Makes a request, and waits for the screen that it loads.</summary>
    public void Do(Action request)
    {
        request();
        Settle();
    }

    public void StartSession(params int[] team)
    {
        Do(SessionController.StartSession);
        var chosen = new Team { TeamCharacterIds = team is [] ? [1, 2, 3] : team };
        chosen.PopulateTeamCharacters();
        Do(() => SessionController.TeamSelected(chosen));
    }

    public void StartLevel(int levelId, SongProgress? song = null)
    {
        SessionController.SongSelected(song ?? Session.playlist[0]);
        Do(() => SessionController.LevelSelected(Progress.GetLevelProgress(levelId)!));
    }

    public void FinishLevel(LevelResults results)
    {
        SessionController.PreLevelFinished(results);
        Do(() => SessionController.LevelFinished(results));
    }

    /// <summary>Presses Continue until the map or the main menu shows; answers the screens met, that one included.</summary>
    public List<string> ContinueToTheEnd()
    {
        List<string> seen = [Scene];
        while (Scene is not (SceneNames.NewLevelSelect or SceneNames.MainMenu))
        {
            Continue();
            seen.Add(Scene);
        }
        return seen;
    }

    public void Continue()
    {
        var before = Scene;
        Game.RunUntil(() => HeadlessGame.IsSettled);
        if (Game.World.Scenes.FindFirst<EndingScript>() is { } ending)
        {
            ending.ContinueIsShown();
            ending.DefaultAction();
        }

        Game.World.Scenes.FindFirst<LevelResultsScreen>()?.ContinueAction();
        Game.World.Scenes.FindFirst<TotalGlowmerScript>()?.ContinueAction();
        Game.RunUntil(() => Scene != before);
        Settle();
    }

    public List<string> Play(int levelId, LevelResults results)
    {
        StartLevel(levelId);
        FinishLevel(results);
        return ContinueToTheEnd();
    }

    /// <summary>Makes a challenge the only one there is, and lists it.</summary>
    public NewChallengesProgress Only(NewChallengeModel model)
    {
        model.ParseModels();
        var challenge = new NewChallengesProgress { ChallengeId = model.Id, Model = model };
        Progress.NewChallengesProgresses = [challenge];
        NewChallengesController.GetVisibleChallenges();
        return challenge;
    }

    public SessionRig Restart() => new(Game.Restart());

    /// <summary>What is in the save file now.</summary>
    public Progress SavedProgress() =>
        SaveFormat.Read(File.ReadAllBytes(Game.World.DataFolder!.PathOf("players", "local", "data")));

    public void Dispose() => Game.Dispose();

    private static void ReplaceScreens(World world)
    {
        foreach (var name in EmptyScreens)
            world.Assets.RegisterScene(name, _ => TransitionsController.TransitionOut());
    }

    private void Settle() => Game.RunUntil(() => !SceneController.IsBusy);
}
