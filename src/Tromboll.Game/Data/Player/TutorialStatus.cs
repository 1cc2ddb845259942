namespace Tromboll.Game.Data.Player;

/// <summary>How far the player is through the initial tutorial.</summary>
[Serializable]
public sealed class TutorialStatus
{
    public bool InitialTutorialDone;

    /// <summary>The tutorial has been finished at least once; rewatching it does not clear this.</summary>
    public bool tutorialsCompleted;

    [NonSerialized] private InitialTutorialStep _initialTutorialStep;

    /// <summary>The step that opens next. It is not saved: a tutorial that was interrupted starts over.</summary>
    public InitialTutorialStep NextStep => _initialTutorialStep;

    public void LoadDefaults() => RestartAt(InitialTutorialStep.SensoryChoice);

    /// <summary>Makes the tutorial due again, without asking for the sensory load.</summary>
    public void Rewatch() => RestartAt(InitialTutorialStep.Movement);

    private void RestartAt(InitialTutorialStep step)
    {
        InitialTutorialDone = false;
        _initialTutorialStep = step;
    }
}
