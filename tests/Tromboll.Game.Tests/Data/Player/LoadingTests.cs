/*
 * Checks what becomes of a player's progress when it is saved and loaded again, and what the
 * loaded progress then shows. Most tests change the live progress or the model tables of a
 * SessionRig, then call Reload, which sends PlayerStatus.CurrentProgress through SaveFormat and
 * makes the result live. Records are looked up again through the rig after that, because the check
 * concerns what was loaded, not what was set. The cosmetics listing and the tutorial walk do
 * without Reload: one queries the progress directly, the other reads the saved copy after each
 * step.
 */
using Tromboll.Game.Data.Saves.Format;

namespace Tromboll.Game.Tests.Data.Player;

public sealed class LoadingTests : IDisposable
{
    /// <summary>
    /// OldHat is the id that a save of version 15 can still hold; loading turns it into NewHat.
    /// </summary>
    private const string NewHat = "Custom_Pomella_HeadPurpleRibbon", OldHat = "Custom_Pomella_HeadFlower";

    private readonly SessionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Each row names what a save of that version keeps; every newer version keeps it too.</summary>
    [Theory]
    [InlineData(-1, 16), InlineData(0, 0), InlineData(1, 1), InlineData(2, 2), InlineData(3, 3), InlineData(4, 4)]
    [InlineData(5, 5), InlineData(6, 6), InlineData(7, 7), InlineData(8, 8), InlineData(9, 9), InlineData(10, 10)]
    [InlineData(11, 11), InlineData(13, 13), InlineData(14, 14), InlineData(15, 15), InlineData(17, 16)]
    public void Migration_resets_exactly_what_is_newer_than_the_save(int version, int keepsUpTo)
    {
        (int Since, Action<Progress> Set, Func<Progress, bool> Kept)[] values =
        [
            (0, p => p.AddCoins(77), p => p.Coins == 77),
            (2, p => p.Settings.SensoryLoad = SensoryLoad.safe, p => p.Settings.SensoryLoad == SensoryLoad.safe),
            (3, p => p.prizes.WeeklyGoldCups = 1, p => p.prizes.WeeklyGoldCups == 1),
            (4, p => p.GetAllSongs()[^1].Unlocked = true, p => p.GetAllSongs()[^1].Unlocked),
            (6, p => p.SetEndingState("E", true), p => p.GetEnding("E")!.Unlocked),
            (6, p => p.TotalPlayTime = TimeSpan.FromHours(1), p => p.TotalPlayTime.Hours == 1),
            (6, p => p.Settings.autoRhythmActive = true, p => p.Settings.autoRhythmActive),
            (7, p => p.Settings.fxVolume = 0.5f, p => p.Settings.fxVolume != 1),
            (8, p => p.TutorialStatus.InitialTutorialDone = true, p => p.TutorialStatus.InitialTutorialDone),
            (9, p => p.Settings.activeLayout = Settings.buttonLayout.oneHandLayout, p => p.Settings.activeLayout != default),
            (10, p => p.Settings.actionButtonsFlipped = true, p => p.Settings.actionButtonsFlipped),
            (11, p => p.Settings.bluetoothDeviceAlertShown = true, p => p.Settings.bluetoothDeviceAlertShown),
            (14, p => p.NewChallengesProgresses[^1].ChallengeIsActive = true,
                p => p.NewChallengesProgresses[^1].ChallengeIsActive),
            (15, p => p.UnlockCosmetic(NewHat), p => p.GetCosmetic(NewHat)!.unlocked),
        ];
        // Everything is set to something its own check tells apart from the reset state, so a
        // false from Kept after loading means that a migration reset it.
        foreach (var value in values) value.Set(_rig.Progress);
        // Stamping an older version on fully set progress makes loading run the later migrations
        // over it. With version 5, the values marked 0 to 4 must survive and those marked 6 and up
        // must be reset.
        _rig.Progress.MigratedVersion = version;

        Reload();

        // Both sequences follow the order of the table above, so the position of a mismatch tells
        // which value was wrongly kept or reset.
        Assert.Equal(values.Select(value => value.Since <= keepsUpTo), values.Select(value => value.Kept(_rig.Progress)));
        // Versions outside 0 to 16 are not migrated: -1 and 17 stay as they are and keep every
        // value, whereas 5 ends as 16.
        Assert.Equal(version is < 0 or > 16 ? version : 16, _rig.Progress.MigratedVersion);
    }

    [Fact]
    public void A_replaced_cosmetic_stays_owned_and_worn_under_its_new_id()
    {
        // The record is found under its new id and then renamed, so that the save holds an owned
        // cosmetic under the old id only.
        var hat = _rig.Progress.GetCosmetic(NewHat)!;
        (hat.CosmeticID, hat.unlocked) = (OldHat, true);
        // Both characters wear the old id, but only character 1 is moved to the new one; the last
        // assertion pins that character 2 is left alone.
        _rig.Progress.GetCharacter(1)!.headCosmeticEquipped = _rig.Progress.GetCharacter(2)!.headCosmeticEquipped = OldHat;
        _rig.Progress.MigratedVersion = 15;

        Reload();

        Assert.True(_rig.Progress.GetCosmetic(NewHat)!.unlocked);
        Assert.Equal(NewHat, _rig.Progress.GetCharacter(1)!.headCosmeticEquipped);
        Assert.Equal(OldHat, _rig.Progress.GetCharacter(2)!.headCosmeticEquipped);
    }

    [Fact]
    public void Records_that_left_the_tables_are_out_of_sight_and_all_but_songs_and_challenges_can_return()
    {
        var tables = _rig.Tables;
        var (song, cosmetic) = (tables.Songs[^1].SongShortName, tables.CosmeticModels.First(c => c.Price > 0));
        _rig.Progress.UnlockSong(song);
        _rig.Progress.UnlockCosmetic(cosmetic.CosmeticID);
        _rig.Progress.GetCharacter(3)!.Cards = 8;
        // The session starts while character 3 still exists, so that continuing it later has to
        // cope with a team member who is gone.
        _rig.StartSession();
        // From here the tables shrink while the progress still holds records for what they lose,
        // which is the state that Reload then writes and reads.
        tables.CharacterModels = [.. tables.CharacterModels.Where(c => c.CharacterId != 3)];
        tables.LevelModels = [.. tables.LevelModels.Where(l => l.Row < 6)];
        tables.CosmeticModels = [.. tables.CosmeticModels.Except([cosmetic])];
        (tables.Songs, tables.NewChallengeModels) = (tables.Songs[..^1], []);

        Reload();
        _rig.Do(SessionController.ContinueSession);

        var progress = _rig.Progress;
        Assert.Equal([1, 2], _rig.Session.SelectedTeam!.TeamCharacters.Select(c => c.CharacterId));
        // With rows 6 and up gone, the row of level 501 must count as the last one; otherwise the
        // game would expect a further row.
        Assert.True(progress.IsLastEnabledLevelRow(progress.GetLevelProgress(501)!));
        Assert.Null(progress.GetCharacter("Dobbleton"));
        Assert.Null(progress.GetLevelProgress("Moon-601"));
        Assert.Null(progress.GetCosmetic(cosmetic.CosmeticID));
        Assert.All(progress.GetCharacterCosmetics(cosmetic.Character, CabinetTab.All), c => Assert.NotNull(c.Model));
        Assert.Empty(progress.NewChallengesProgresses);

        // Initialize fills the tables again and gets Reload as its callback. The hidden records
        // have by now been loaded once and written again without a model, so the 8 cards and the
        // owned cosmetic prove that they survived both.
        tables.Initialize(Reload);
        Assert.Equal(8, _rig.Progress.GetCharacter(3)!.Cards);
        Assert.True(_rig.Progress.GetCosmetic(cosmetic.CosmeticID)!.unlocked);
        // The song is back in the tables but locked, since its unlocked state was not carried
        // through the time it was missing.
        Assert.False(_rig.Progress.GetSong(song)!.Unlocked);
    }

    [Fact]
    public void Cosmetics_are_listed_defaults_first_then_owned_then_by_price()
    {
        // The slice leaves out the default cosmetic at index 0; the rest are still locked and run
        // from the dearest to the cheapest.
        var locked = _rig.Progress.GetCharacterCosmetics("Pomella", CabinetTab.Head)[1..];
        Assert.Equal(locked.Select(c => c.Model.Price).OrderDescending(), locked.Select(c => c.Model.Price));

        // The cheapest stands last, so owning it must move it the whole way up. Prices 30, 20, 10
        // would then be listed as 10, 30, 20 after the default.
        locked[^1].unlocked = true;

        var listed = _rig.Progress.GetCharacterCosmetics("Pomella", CabinetTab.Head);
        Assert.True(listed[0].Model.IsDefault);
        Assert.Equal([locked[^1], .. locked[..^1]], listed[1..]);
        Assert.All(listed, c => Assert.Equal("Head", c.Model.Class));
    }

    [Fact]
    public void Loading_applies_the_settings_and_replaces_an_unknown_language()
    {
        // Reload works on the static PlayerStatus, so it acts on the progress of this newer rig,
        // not on that of the _rig field.
        using var rig = new SessionRig(new() { FailOnError = false });
        var (settings, world) = (rig.Progress.Settings, rig.Game.World);
        (settings.CurrentLanguage, settings.musicVolume, settings.fxVolume) = ("xx", 0.1f, 0);
        // The frame rate comes from the device's preferences, not from the save, yet loading must
        // apply it as well.
        world.Preferences.SetInt(Settings.FrameRatePreference, 30);

        Reload();

        Assert.Equal("en", rig.Progress.Settings.CurrentLanguage);
        Assert.Equal(30, world.Application.TargetFrameRate);
        string[] volumes = ["MusicVolume", "FXVolume", "UIVolume"];
        // The mixer works in decibels: 0.1 gives 20 * log10(0.1) = -20, 0 gives the floor of -80,
        // and the untouched UI volume gives 0.
        Assert.Equal([-20, -80, 0], volumes.Select(v => MathF.Round(world.Audio.Mixer.GetVolume(v))));
    }

    [Theory]
    [InlineData(false, "SensoryChoice LocomotionTutorial CharactersTutorial MainMenu MainMenu")]
    [InlineData(true, "LocomotionTutorial CharactersTutorial MainMenu")]
    public void The_tutorial_walks_its_screens_and_is_saved_as_done(bool rewatch, string screens)
    {
        // Rewatching leaves out the SensoryChoice screen that a new player sees first.
        if (rewatch) _rig.Progress.TutorialStatus.Rewatch();
        else _rig.Progress.TutorialStatus.LoadDefaults();
        PlayerStatus.PersistCurrentProgress(forced: true);

        foreach (var screen in screens.Split(' '))
        {
            // One call takes one step. The second MainMenu in the first row shows that a call
            // after the end goes nowhere else.
            _rig.Do(TutorialStatus.StartOrContinueInitialTutorial);
            Assert.Equal(screen, _rig.Scene);
            // This reads the saved copy, which must say done only once the main menu is reached,
            // even when the tutorial is being rewatched.
            Assert.Equal(screen == SceneNames.MainMenu, _rig.SavedProgress().TutorialStatus.InitialTutorialDone);
        }
    }

    /// <summary>
    /// Going through bytes means that only what the format writes can survive, with no file
    /// involved.
    /// </summary>
    private static void Reload() =>
        PlayerStatus.LoadPersistedProgress(SaveFormat.Read(SaveFormat.Write(PlayerStatus.CurrentProgress)));
}
