/*
 * Edits the live player progress in place and launches a chosen level and song directly. Once the
 * progress is ready, the first frame takes hold of it, fills both dropdowns and opens the screen;
 * until then the grants do nothing. A dropdown reports only an index, so its options must stay in
 * the order of the collection behind it. A pick is kept as a scene name or a song's short name,
 * and launching needs both. The two toggles bypass the progress and go straight to the
 * preferences.
 */
using Tromboll.Game.Data.Saves;
using Tromboll.Game.Screens;

namespace Tromboll.Game.DevTools;

/// <summary>The developer menu. What it grants is in memory only, until the game next saves.</summary>
public sealed class DevToolsScript : ScreenScript
{
    /// <summary>Stored and shown here; nothing else reads it.</summary>
    public const string HideUIPreference = "hideUIToggle";

    public const int GrantedCoins = 5000, GrantedCards = 100, TopCharacterRank = 10;

    private Progress? _progress;
    private string? selectedLevel, selectedSong;
    private List<SongProgress> unlockedSongs = [];
    private LevelProgress[] allLevels = [];

    public required Button loadLevelButton;
    public required Dropdown debugLevelDropdown, debugSongDropdown;
    public required Toggle hideUIToggle, challengeTestingToggle;

    /// <summary>
    /// Empty until the progress is there, so code that runs once per character can rely on
    /// _progress not being null.
    /// </summary>
    private CharacterProgress[] Characters => _progress?.GetEnabledCharacters() ?? [];

    public void DebugAddCoins() => _progress?.AddCoins(GrantedCoins);

    public void DebugAddCards() => Array.ForEach(Characters, character => character.Cards = GrantedCards);

    public void DebugUnlockCharacters() =>
        Array.ForEach(Characters, character => _progress!.UnlockCharacterId(character.CharacterId));

    /// <summary>The values of the new rank come with the next load of the progress.</summary>
    public void DebugCharactersMaxLevel() => Array.ForEach(Characters, character => character.CharacterRank = TopCharacterRank);

    public void DebugUnlockAllSongs()
    {
        if (_progress is null) return;

        foreach (var song in _progress.GetAllSongs()) _progress.UnlockSong(song.SongShortName);
        // The options are names taken when the list was last filled, so it must be rebuilt before
        // the new songs can be picked.
        FillSongList(_progress);
    }

    public void DebugUnlockAllEndings() => _progress?.UnlockedEndings.ForEach(ending => ending.Unlocked = true);

    /// <summary>Puts the player at the start of the first rank that allows a team of this size.</summary>
    public void DebugSelectTeamSlots(int slots)
    {
        if (_progress is null) return;

        // A team of 4 sets rank 6, for example. A size outside 3 to 6 keeps the present rank, yet
        // the XP is still overwritten below.
        _progress.UserRank = slots switch { 3 => 1, 4 => 6, 5 => 11, 6 => 16, _ => _progress.UserRank };
        _progress.XP = _progress.GetCurrentUserRank().XP;
    }

    public void UnlockAllCosmetics()
    {
        foreach (var character in Characters)
        {
            foreach (var cosmetic in _progress!.GetCharacterCosmetics(character.Model.CharacterShortName, CabinetTab.All))
                cosmetic.unlocked = true;
        }
    }

    public void HideUIToggleChanged() => Store(hideUIToggle, HideUIPreference);

    public void ChallengeTestingToggleChanges() => Store(challengeTestingToggle, NewChallengesController.TestingPreference);

    /// <summary>
    /// The assignment inside the call stores the pick and logs the same name.
    /// </summary>
    public void Debug_SelectLevel(Dropdown list) => Log.Warning(selectedLevel = allLevels[list.Value].Model.SceneName);

    public void Debug_SelectSong(Dropdown list) => Log.Warning(selectedSong = unlockedSongs[list.Value].SongShortName);

    public void LevelDropdownSelected() => debugSongDropdown.Close();

    public void SongDropdownSelected() => debugLevelDropdown.Close();

    /// <summary>Launches the picked level outside any session.</summary>
    public void Debug_LoadLevel()
    {
        if (selectedLevel is null || selectedSong is null) return;

        MusicController.StopMenuMusic();
        // Unlike SessionController.LevelSelected, this sets no current level and starts neither
        // the analytics nor the challenges for it.
        SceneController.LoadGame(selectedLevel, selectedSong);
    }

    /// <summary>Writes the progress to a file for developers to look into, and goes to the main menu.</summary>
    public void LocalSave()
    {
        if (_progress is null) return;

        // ReportSave is static and finds its badge through GameManager, so it needs nothing from
        // this screen, which Back leaves straight after this call.
        new LocalSaveController().DevToolsSave(_progress, ReportSave);
        Back();
    }

    public void Back() => SceneController.LoadMainMenu(showMenu: true);

    protected override void OnCreated()
    {
        // Set without notifying, as the toggle's handler would only write back the value just
        // read. Only a stored 1 counts as on, matching what Store writes.
        hideUIToggle.SetWithoutNotify(World.Preferences.GetInt(HideUIPreference) == 1);
        challengeTestingToggle.SetWithoutNotify(World.Preferences.GetInt(NewChallengesController.TestingPreference) == 1);
    }

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        _progress = PlayerStatus.CurrentProgress;
        allLevels = _progress.GetSortedEnabledLevels();
        debugLevelDropdown.Options = [.. allLevels.Select(level => $"{level.Model.SceneName} [{level.Model.Difficulty}]")];
        FillSongList(_progress);
        savedGamepadFocus = debugLevelDropdown;
        Open();
    });

    protected override void OnFrame() => loadLevelButton.Interactable = selectedLevel is not null && selectedSong is not null;

    private static void ReportSave(bool succeeded)
    {
        var badge = GameManager.Instance.SaveNotificationScript;
        if (!succeeded)
        {
            badge.ShowFailure();
            return;
        }

        badge.ShowNotification();
        Log.Info("DevTools: Local save -> successful");
    }

    private void FillSongList(Progress progress)
    {
        debugSongDropdown.Close();
        // Replaced together with the options, which share its indexes: a song at index 1 moves to
        // 2 when one before it is unlocked.
        unlockedSongs = progress.GetUnlockedSongs();
        debugSongDropdown.Options = [.. unlockedSongs.Select(song => song.SongShortName)];

        // The picked song may have moved down the list.
        if (selectedSong is not null)
            debugSongDropdown.Value = unlockedSongs.FindIndex(song => song.SongShortName == selectedSong);
    }

    private void Store(Toggle toggle, string preference) => World.Preferences.SetInt(preference, toggle.IsOn ? 1 : 0);
}
