namespace Tromboll.Game.Services.Audio;

/// <summary>The clip of every sound effect. One left out is silence.</summary>
public sealed class SoundBank
{
    public AudioClip? InGameCrashBarrier, InGameCrashStickyGum, InGameCrashBananaPeel, InGameCrashWaterBalloon;
    public AudioClip? InGameCrashSinkhole, InGameCrashSpikedBall, InGameCrashSpikedBarrier, InGameCrashWreckingBall;
    public AudioClip? InGameDeadCharacter, InGameTouchRepeatOnTheBeat, InGameMissingTouchOnTheBeat, InGameMultiplierUp;
    public AudioClip? InGameGoldPick, InGameConfettiPick, InGameAppleCakePick, InGameCharacterCardPick;
    public AudioClip? InGameSmallLifeChargePick, InGameMediumLifeChargePick, InGameLifeChargePick;
    public AudioClip? PhotoGameIn, PhotoGameOut, PhotoMiss, PhotoFail, PhotoRegular, PhotoOK, PhotoPerfect, PhotoFlash;
    public AudioClip? CountdownOneTwoThree, CountdownGo;
    public AudioClip? MenuButton, MenuBack, MenuUpgrade, MenuGenericPopUp, MenuErrorPopUp, MenuGoal, MenuReward;
    public AudioClip? MenuSelectionChange;

    /// <summary>The clips of a count-down, played in turn.</summary>
    public AudioClip[] CountdownFreeArray = [];

    /// <summary>The metronome's ticks, played in turn.</summary>
    public AudioClip[] InGameBeat = [];
}
