/*
 * Turns game events into a clip from the bank and a haptic, chosen together by a switch over the
 * kind of event. Effects that use the general player go through PlayFX, which plays the clip and
 * then fires the haptic. Menu, item and count-down sounds need other players, so their methods do
 * those two steps themselves. An enum value without an entry in the menu, crash or item switch is
 * logged by Unknown and then ends in silence without a haptic.
 */
using System.Runtime.CompilerServices;
using static Tromboll.Game.Services.Input.HapticController;

namespace Tromboll.Game.Services.Audio;

// Each kind of sound: its clip, its player and the haptic that goes with it.
public sealed partial class SoundFxManager
{
    /// <summary>
    /// Both halves are null: the null clip is skipped by Play and the null haptic by the
    /// conditional call, so callers need no check of their own.
    /// </summary>
    private static readonly (AudioClip?, Action?) Nothing = (null, null);

    public static void PlayMenuSound(MenuFxType menuFxType)
    {
        // The switch only picks the haptic as a delegate; nothing vibrates until it is invoked
        // below.
        var (clip, haptic) = menuFxType switch
        {
            MenuFxType.Button => (Bank.MenuButton, SelectionChange),
            MenuFxType.Back => (Bank.MenuBack, SelectionChange),
            MenuFxType.Upgrade => (Bank.MenuUpgrade, Success),
            MenuFxType.GenericPopUp => (Bank.MenuGenericPopUp, Success),
            MenuFxType.ErrorPopUp => (Bank.MenuErrorPopUp, Failure),
            MenuFxType.Goal => (Bank.MenuGoal, Success),
            MenuFxType.Reward => (Bank.MenuReward, Success),
            MenuFxType.SelectionChage => (Bank.MenuSelectionChange, SelectionChange),
            _ => Unknown(menuFxType),
        };
        PlayMenuClip(clip);
        // This does not depend on the clip: with no MenuGoal clip in the bank, Goal is silent but
        // still gives the Success haptic.
        haptic?.Invoke();
    }

    public static void PlayInGameCrashSound(ObstacleType obstacleType) => PlayFX(obstacleType switch
    {
        ObstacleType.Barrier => (Bank.InGameCrashBarrier, ImpactMedium),
        ObstacleType.StickyGum => (Bank.InGameCrashStickyGum, ImpactLight),
        ObstacleType.BananaPeel => (Bank.InGameCrashBananaPeel, ImpactLight),
        ObstacleType.WaterBalloon => (Bank.InGameCrashWaterBalloon, ImpactLight),
        ObstacleType.Sinkhole => (Bank.InGameCrashSinkhole, ImpactMedium),
        ObstacleType.SpikedBall => (Bank.InGameCrashSpikedBall, ImpactMedium),
        ObstacleType.SpikedBarrier => (Bank.InGameCrashSpikedBarrier, ImpactMedium),
        ObstacleType.WreckingBall => (Bank.InGameCrashWreckingBall, ImpactMedium),
        _ => Unknown(obstacleType),
    });

    public static void PlayInGameItemPick(ItemType itemType)
    {
        // PlayFX would send the clip to the general player, so the pair is taken apart here to
        // reach the item player.
        var (clip, haptic) = itemType switch
        {
            ItemType.Gold => (Bank.InGameGoldPick, SelectionChange),
            ItemType.LifeCharge => (Bank.InGameLifeChargePick, SelectionChange),
            ItemType.AppleCake => (Bank.InGameAppleCakePick, SelectionChange),
            ItemType.Confetti => (Bank.InGameConfettiPick, SelectionChange),
            ItemType.CharacterCard => (Bank.InGameCharacterCardPick, SelectionChange),
            ItemType.SmallLifeCharge => (Bank.InGameSmallLifeChargePick, SelectionChange),
            ItemType.MediumLifeCharge => (Bank.InGameMediumLifeChargePick, SelectionChange),
            _ => Unknown(itemType),
        };
        PlayItemFXClip(clip);
        haptic?.Invoke();
    }

    public static void PlayInGameDeadCharacter() => PlayFX((Bank.InGameDeadCharacter, ImpactHeavy));

    /// <summary>
    /// Goes straight to PlayFXClip, since there is no haptic to pair with the clip.
    /// </summary>
    public static void PlayInGameMultiplierUp() => PlayFXClip(Bank.InGameMultiplierUp);

    /// <summary>Only a repeated and a missing press have a sound.</summary>
    public static void PlayInGameTempoControllerFeedbackSound(TempoControllerFeedbacks verdict) => PlayFX(verdict switch
    {
        TempoControllerFeedbacks.TouchRepeatOnTheBeat => (Bank.InGameTouchRepeatOnTheBeat, Warning),
        TempoControllerFeedbacks.MissingTouchOnTheBeat => (Bank.InGameMissingTouchOnTheBeat, Warning),
        _ => Nothing,
    });

    /// <summary>
    /// The count-down player ignores the listener pause, so this is heard while other effects are
    /// held.
    /// </summary>
    public static void PlayPhotoGameIn()
    {
        PlayCountdownClip(Bank.PhotoGameIn);
        SelectionChange();
    }

    public static void PlayPhotoGameOut()
    {
        PlayCountdownClip(Bank.PhotoGameOut);
        SelectionChange();
    }

    /// <summary>
    /// Names must match exactly, including case: "OK" has a sound, while "ok" falls through to
    /// Nothing without a log entry. The volume scale affects the clip only, not the strength of the
    /// haptic.
    /// </summary>
    public static void PlayPhotoShot(string photoShotFX, float volumeScale = 1) => PlayFX(photoShotFX switch
    {
        "Miss" => (Bank.PhotoMiss, ImpactMedium),
        "Fail" => (Bank.PhotoFail, ImpactMedium),
        "Regular" => (Bank.PhotoRegular, ImpactLight),
        "OK" => (Bank.PhotoOK, SelectionChange),
        "Perfect" => (Bank.PhotoPerfect, SelectionChange),
        "Flash" => (Bank.PhotoFlash, null),
        _ => Nothing,
    }, volumeScale);

    public static void PlayInGameCountdownOneTwoThree() => PlayCountdownClip(Bank.CountdownOneTwoThree);

    public static void PlayInGameCountdownGo() => PlayCountdownClip(Bank.CountdownGo);

    private static void PlayFX((AudioClip? Clip, Action? Haptic) sound, float volumeScale = 1)
    {
        PlayFXClip(sound.Clip, volumeScale);
        sound.Haptic?.Invoke();
    }

    /// <summary>
    /// Callers pass only the value; the compiler fills in the other two at the call site. An
    /// unmapped 42 given to PlayMenuSound is logged as "menuFxType no contemplado en
    /// PlayMenuSound(42)". Returning Nothing lets the switch finish without an exception.
    /// </summary>
    private static (AudioClip?, Action?) Unknown(
        Enum value,
        [CallerArgumentExpression(nameof(value))] string name = "",
        [CallerMemberName] string call = "")
    {
        Log.Error($"*** ERROR *** {name} no contemplado en {call}({value})");
        return Nothing;
    }
}
