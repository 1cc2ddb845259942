namespace Tromboll.Game.Track.Crowd;

/// <summary>Sways a fan's banner out on one beat and back on the next.</summary>
public sealed class FanCharacterBannerAnimation : Component
{
    private const float SwayDegrees = 10;

    protected override void OnFirstFrame() => Object.TweenLocalRotate(Rotations.Roll(SwayDegrees), Tempo.Beat)
        .Eased(Ease.InOutCubic).Looped(Tween.Forever, LoopType.Yoyo).OnTempo();
}
