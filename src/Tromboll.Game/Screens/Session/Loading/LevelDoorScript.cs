namespace Tromboll.Game.Screens.Session.Loading;

/// <summary>A screen that loads a level behind itself and lets it in behind the curtain.</summary>
public abstract class LevelDoorScript : ScreenScript
{
    private SceneLoad? _level;
    private bool _isLetIn;

    /// <summary>False when a failure must lead to the main menu, whatever session is open.</summary>
    protected virtual bool MayBeSessionLevel => true;

    /// <summary>Builds the level without activating it; if that fails, the player is told and led back.</summary>
    protected void LoadLevel(string sceneName, Action loaded)
    {
        _level = World.Scenes.Load(sceneName, activate: false);
        StartRoutine(Await(_level, loaded));
    }

    /// <summary>False, with nothing done, before the level is loaded and when the screen is already on its way out.</summary>
    protected bool EnterLevel() => _level is { IsBuilt: true } level && Leave(() =>
    {
        _isLetIn = true;
        level.Activate();
    }, sound: null);

    // A level that is still held when the game is reset would otherwise wait for ever.
    protected override void OnDestroyed()
    {
        if (!_isLetIn) _level?.Release();
    }

    private IEnumerable<Wait> Await(SceneLoad level, Action loaded)
    {
        yield return Wait.Until(() => level.IsBuilt || level.IsDone);

        if (level.IsBuilt) loaded();
        else LevelFailure.Report("LevelLoadFailedKey", MayBeSessionLevel);
    }
}
