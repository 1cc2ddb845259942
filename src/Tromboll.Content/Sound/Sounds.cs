/*
 * Loads the game's sound effects by file name and hands them to a manager together with the mixer
 * groups they play into. Manager fills its bank through Clip, so building it also asks for the
 * preloading of all the sounds in the bank. Both the assets and the mixer come from the current
 * world, so a world must be current before anything here is called.
 */
namespace Tromboll.Content.Sound;

/// <summary>The sound effects under <c>resources/Sounds</c>.</summary>
public static class Sounds
{
    /// <summary>A sound effect by its file's name, decoded ahead so that it starts the moment it is played.</summary>
    public static AudioClip Clip(string name)
    {
        // The name is a path under the sounds folder without an extension: "beat-1" asks for
        // "Sounds/beat-1".
        var clip = World.Current.Assets.Clip($"Sounds/{name}");
        // Preloading comes before the clip is handed out, so the caller need not ask for it.
        World.Current.Audio.Preload(clip);
        return clip;
    }

    /// <summary>The hub's sound effects, with the mixer that they play into.</summary>
    public static SoundFxManager Manager() => new()
    {
        Clips = Bank(),
        FXAudioMixerGroup = GameMixer.Current.Effects,
        MetronomAudioMixerGroup = GameMixer.Current.Metronome,
        UIAudioMixerGroup = GameMixer.Current.Interface,
    };

    /// <summary>
    /// Ties the manager's fields to file names, so renaming a file means changing its string here.
    /// The free countdown is an array made from the counts 1 to 4: index 0 holds "countdown-free-1"
    /// and index 3 holds "countdown-free-4". The order of the two beats is likewise their order in
    /// the array.
    /// </summary>
    private static SoundBank Bank() => new()
    {
        InGameCrashBarrier = Clip("crash-barrier"),
        InGameCrashStickyGum = Clip("crash-sticky-gum"),
        InGameCrashBananaPeel = Clip("crash-banana-peel"),
        InGameCrashWaterBalloon = Clip("crash-water-balloon"),
        InGameCrashSinkhole = Clip("crash-sinkhole"),
        InGameCrashSpikedBall = Clip("crash-spiked-ball"),
        InGameCrashSpikedBarrier = Clip("crash-spiked-barrier"),
        InGameCrashWreckingBall = Clip("crash-wrecking-ball"),
        InGameDeadCharacter = Clip("dead-character"),
        InGameTouchRepeatOnTheBeat = Clip("touch-repeat-on-the-beat"),
        InGameMissingTouchOnTheBeat = Clip("missing-touch-on-the-beat"),
        InGameMultiplierUp = Clip("multiplier-up"),

        InGameGoldPick = Clip("pick-gold"),
        InGameConfettiPick = Clip("pick-confetti"),
        InGameAppleCakePick = Clip("pick-apple-cake"),
        InGameSmallLifeChargePick = Clip("pick-small-life-charge"),
        InGameMediumLifeChargePick = Clip("pick-medium-life-charge"),
        InGameLifeChargePick = Clip("pick-life-charge"),
        InGameCharacterCardPick = Clip("pick-character-card"),

        PhotoGameIn = Clip("photo-game-in"),
        PhotoGameOut = Clip("photo-game-out"),
        PhotoMiss = Clip("photo-miss"),
        PhotoFail = Clip("photo-fail"),
        PhotoRegular = Clip("photo-regular"),
        PhotoOK = Clip("photo-ok"),
        PhotoPerfect = Clip("photo-perfect"),
        PhotoFlash = Clip("photo-flash"),

        CountdownOneTwoThree = Clip("countdown-one-two-three"),
        CountdownGo = Clip("countdown-go"),
        CountdownFreeArray = [.. Enumerable.Range(1, 4).Select(count => Clip($"countdown-free-{count}"))],
        InGameBeat = [Clip("beat-1"), Clip("beat-2")],

        MenuButton = Clip("menu-button"),
        MenuBack = Clip("menu-back"),
        MenuUpgrade = Clip("menu-upgrade"),
        MenuGenericPopUp = Clip("menu-generic-pop-up"),
        MenuErrorPopUp = Clip("menu-error-pop-up"),
        MenuGoal = Clip("menu-goal"),
        MenuReward = Clip("menu-reward"),
        MenuSelectionChange = Clip("menu-selection-change"),
    };
}
