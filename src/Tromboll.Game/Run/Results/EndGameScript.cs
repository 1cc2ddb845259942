using Tromboll.Game.Screens;

namespace Tromboll.Game.Run.Results;

/// <summary>
/// The results over a finished level. After a won run with points, the first "Continue" leads through the bonus round.
/// </summary>
public sealed partial class EndGameScript : ScreenScript
{
    private LevelResults _levelResults = null!;
    private bool _goToBonusGame;

    public required SceneObject BackgroundOK { get; init; }

    public required SceneObject BackgroundKO { get; init; }

    public required Label PointsValue { get; init; }

    public required Label PerfectPlusValue { get; init; }

    public required Label PerfectValue { get; init; }

    public required Label GoodValue { get; init; }

    public required Label LostValue { get; init; }

    /// <summary>The panel of the four counts.</summary>
    public required SceneObject SumaryContainer { get; init; }

    /// <summary>Follows the bools "BonusTime" and "Finish", and calls back at each step of the bonus round.</summary>
    public required Animator EndGameAnimator { get; init; }

    public bool canDoContinueAction { get; private set; }

    public void SetupEndGame(LevelResults levelResults)
    {
        _levelResults = levelResults;
        (BackgroundOK.Active, BackgroundKO.Active) = (!levelResults.GameOver, levelResults.GameOver);
        _goToBonusGame = _bonusGameController is not null && levelResults is { GameOver: false, glowmer: > 0 };

        SumaryContainer.Active = World.Scenes.FindTagged<TempoController>(Tags.TempoController)?.tempoMode != TempoModes.AutoSync;
        PerfectPlusValue.Show(levelResults.countPerfectoPlus);
        PerfectValue.Show(levelResults.countPerfecto);
        GoodValue.Show(levelResults.countBien);
        LostValue.Show(levelResults.countPerdido);
        PointsValue.Show(levelResults.glowmer);
        InGameGlowmerAnimated.Show(levelResults.glowmer);

        canDoContinueAction = true;
        Input.On(Actions.Submit, Submit).OnFocusMode(ShowBonusGameIcons, ShowBonusGameIcons);
        Resume();
    }

    public void ContinueAction()
    {
        if (!canDoContinueAction) return;

        if (_goToBonusGame)
        {
            canDoContinueAction = _goToBonusGame = false;
            EndGameAnimator.SetBool("BonusTime", true);
            return;
        }

        // A lost run has stopped time, and must stay frozen when it goes on.
        World.Tweens.PauseAll();
        Time.Scale = 1;
        canDoContinueAction = !Leave(() => SessionController.LevelFinished(_levelResults));
    }

    protected override void OnFirstFrame()
    {
        _bonusGameController = World.Scenes.FindTagged<BonusGameController>(Tags.BonusGame);
        if (_bonusGameController is null) Log.Error("*** ERROR *** 'BonusGameController' not found");

        TimeProgressMask.FillAmount = 0;
        BonusGameButtonActionGameObject.Active = false;
        ShowMeter();
    }

    private void Submit()
    {
        if (bonusGameActive) BonusGameButtonAction();
        else ContinueAction();
    }
}
