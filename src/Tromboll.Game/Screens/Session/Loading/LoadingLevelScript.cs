/*
 * Loads the song's template first and asks for the level only from that load's callback, so a
 * missing song ends the chain before any scene is requested. PrepareLoading starts the chain,
 * ObjectLoadDone hands the music to SessionController and calls LoadLevel, and the callback given
 * there swaps the loading container for the button. DefaultAction then lets the built level in.
 * Until then OnFrame keeps the tips changing.
 */
namespace Tromboll.Game.Screens.Session.Loading;

/// <summary>Shows tips while a song and then its level load, and starts the level when the player is ready.</summary>
public sealed class LoadingLevelScript : LevelDoorScript
{
    public required Button Button;
    public required SceneObject LoadingContainer;
    public required Label HintText;

    /// <summary>Seconds between tips.</summary>
    public float TipInterval = 5;

    /// <summary>The tip n has the key "LoadingTip" + n + "Key".</summary>
    public required int[] ValidTipIds;

    private int? _currentTipId;
    private bool _timerEnabled;
    private float _timer;

    public void PrepareLoading(string sceneName, string songName)
    {
        ChangeTip();
        Open(() =>
        {
            _timerEnabled = true;
            MusicController.InGameMusicOp = World.Assets.Load<Template>(songName);
            MusicController.InGameMusicOp.WhenDone(this, music => ObjectLoadDone(music, sceneName));
        });
    }

    /// <summary>Starts the level.</summary>
    public void DefaultAction()
    {
        // Refused until the level is built and once the screen is leaving, so a repeated press
        // neither reports the step nor plays the sound again.
        if (!EnterLevel()) return;

        Progress.AnalyticsStatus.Ftue8Performed();
        MusicController.StopSelectedMusic();
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
    }

    /// <summary>Shows any tip but the one that is there; a single tip stays.</summary>
    public void ChangeTip()
    {
        // With ids 3, 7 and 9 and tip 7 showing, the pick is between 3 and 9. Before the first tip
        // the current id is null, which excludes nothing.
        var others = Array.FindAll(ValidTipIds, id => id != _currentTipId);
        if (others.Length == 0) return;

        _currentTipId = World.Random.Pick(others);
        HintText.Text = I18nManager.t(FormattableString.Invariant($"LoadingTip{_currentTipId}Key"));
        HintText.Get<LocalizationFixer>().ForceFix();
    }

    public void ResetTimer() => _timer = 0;

    protected override void OnCreated() => (Button.Active, LoadingContainer.Active) = (false, true);

    protected override void OnFrame()
    {
        // Time is added inside the condition, so none accumulates before the timer is enabled.
        if (!_timerEnabled || (_timer += Time.Delta) <= TipInterval) return;

        ChangeTip();
        ResetTimer();
    }

    private void ObjectLoadDone(AssetHandle<Template> music, string sceneName)
    {
        if (music.Result is null)
        {
            Log.Error($"Music not laoded: there is no template at '{music.Address}'");
            LevelFailure.Report("MusicLoadFailedKey");
            return;
        }

        SessionController.CurrentLevelMusicPrefab = music.Result;
        Log.Info("Successfully loaded music");
        LoadLevel(sceneName, () =>
        {
            (Button.Active, LoadingContainer.Active) = (true, false);
            FocusOn(Button);
        });
    }
}
