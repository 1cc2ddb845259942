/*
 * Lists, class by class, the member names that a save holds, as plain text that can be compared
 * with the fields the serializer finds. An entry is a class name, a colon and its members in saved
 * order, and a line indented by four more spaces continues the entry above it. Class names stand
 * without their namespace, as StandardSerializer writes them, and a nested type keeps its plus
 * sign, as in Settings+buttonLayout. Being a constant, the text does not follow the classes: when
 * a field is renamed, moved or added, the two disagree until someone edits one of them.
 */
namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>Every saved class with its members in order, as saves in players' hands have them.</summary>
internal static class SavedMembers
{
    /// <summary>
    /// Saves that already exist keep these names and this order, so editing the text to suit a
    /// changed class does not make those saves readable. Spelling and case are part of the data:
    /// SongProgress has Unlocked where CosmeticProgress has unlocked. What is absent matters too.
    /// Team lists only its ids, so TeamCharacters has to be filled again after loading, and
    /// LevelProgress and NewChallengesProgress have no Model here. An enum is an entry with the
    /// single member value__, the runtime's name for the field that holds its number.
    /// </summary>
    public const string Text = """
        Progress: MigratedVersion Settings NewChallengesProgresses CharactersProgress SavedTeams LevelsProgress SongsProgress
            UnlockedEndings CosmeticProgresses prizes TotalCoins Coins XP UserRank _bestRun TotalPlayTime TutorialStatus
            currentSessionValues AnalyticsStatus CU1CanvasSeen CU2CanvasSeen CU3CanvasSeen GoalsProgress
        PlayerLeaderboardPrizes: DailyGoldMedals DailySilverMedals DailyBronzeMedals WeeklyGoldCups WeeklySilverCups
            WeeklyBronzeCups
        Settings: CurrentLanguage metronomeActive autoRhythmActive actionButtonsFlipped bluetoothDeviceAlertShown masterVolume
            musicVolume fxVolume uiVolume metronomeVolume activeLayout SensoryLoad audioSynchLatency CurrentFrameRate
            postprocessingActive
        AnalyticsStatus: Ftue1Done Ftue2Done Ftue3Done Ftue4Done Ftue5Done Ftue6Done Ftue7Done Ftue8Done
        TutorialStatus: InitialTutorialDone tutorialsCompleted
        CharacterProgress: CharacterId CharacterRank Cards VideoAbilityTimesShown UnlockedPadlocks Unlocked Active
            headCosmeticEquipped bodyCosmeticEquipped NewHeadCosmetics NewBodyCosmetics
        LevelProgress: LevelId Active HiScore
        SongProgress: SongShortName Unlocked timesPlayed
        CosmeticProgress: CosmeticID unlocked
        EndingProgress: endingId endingName Unlocked
        Team: TeamId TeamCharacterIds
        SessionValues: SelectedTeam SessionLevelResultsDict RowsDone SessionGlowmer PlayedSongsShortNames
            SessionCharacterStatuses LevelResults CurrentLevelId SessionGameOver ReachedEnd
        SessionCharacterStatus: CharacterId CurrentLivePoints SessionDead
        LevelResults: GameOver glowmer bonusGlowmer coins pulsacionUsuarioRepetidaEnBeat faltaPulsacionUsuarioEnBeat
            pulsacionUsuarioCuandoEstaTropezando countPerfectoPlus countPerfecto countBien collectedCards unlockedSong
            unlockableChar unlockableCharPadlockPoints unlockableCharUnlockedPadlocks unlockableCharTotalPadlocks
            unlockableCharLastPadlock unlockableCharPadlockUnlocked
        CharacterCard: id quantity
        GoalProgress: GoalId Count GoalTypeEnum RewardTypeEnum _dateUpdated _dateLastCompleted _dateLastClaimed
        NewChallengesProgress: ChallengeId challengeCompletionProgress challengeCompletionPercent ChallengeIsActive
            _dateUpdated _dateLastCompleted _dateLastClaimed _dateLastRefreshed hasCharacterProgress hasScoreProgress
            hasCollectProgress hasObstacleProgress hasMinionsProgress currentLevel currentSong requiredLevelsPlayed
            levelsRequired needsToFinish unlockedCharacters activeCharacters charactersWithMetConditons scoreMultiplier
            scoreProgress coinsCollected cardsCollected confettiCollected cakesCollected heartsCollected
            convertedSpikesCollected numberOfDifferentCharactersCollectedInCards fencesDestroyed spikesDestroyed
            hammersDestroyed gumDestroyed potholesDestroyed bananasDestroyed balloonsDestroyed gumBotsDefeated
            drillBotsDefeated bananaBotsDefeated balloonBotsDefeated gumBotsKicked drillBotsKicked bananaBotsKicked
            balloonBotsKicked gumBotsKickedParalyzed drillBotsKickedParalyzed bananaBotsKickedParalyzed
            balloonBotsKickedParalyzed characterInFront inCooldownBoost abilityUses anyAbilityUses photoshootEntered
            goalCrossed characterFullyHealed butterfliesActive snowflakeActive noDamage noChange noAbilities noMove noDeaths
            perfectScore allTrombollAbilities fluvetAbilityActive
        GoalType: value__
        RewardType: value__
        SensoryLoad: value__
        Settings+buttonLayout: value__
        """;
}
