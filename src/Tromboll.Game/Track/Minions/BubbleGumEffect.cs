/*
 * Remembers the gum's scale and position at creation and hides it; each DoEffect then starts again
 * from that pose, grows and moves the gum over the given beats, and hides it when the growth
 * completes.
 */
namespace Tromboll.Game.Track.Minions;

/// <summary>The bubble that a gum chewer blows during its wind-up.</summary>
public sealed class BubbleGumEffect : Component
{
    private static readonly Vector3 BlownPosition = new(0, 0, 0.78f);

    private Vector3 _initialScale;
    private Vector3 _initialPosition;

    public required SceneObject bubbleGum { get; init; }

    public void DoEffect(float beatsDuration)
    {
        // An unfinished bubble's tweens would go on moving the same object, and their completion
        // would hide the new one.
        bubbleGum.KillTweens();
        (bubbleGum.LocalScale, bubbleGum.LocalPosition, bubbleGum.Active) = (_initialScale, _initialPosition, true);
        bubbleGum.TweenLocalMove(BlownPosition, Tempo.Beats(beatsDuration)).OnTempo();
        bubbleGum.TweenScale(1, Tempo.Beats(beatsDuration)).OnTempo().OnComplete(HideBubbleGum);
    }

    public void HideBubbleGum() => bubbleGum.Active = false;

    protected override void OnCreated()
    {
        (_initialScale, _initialPosition) = (bubbleGum.LocalScale, bubbleGum.LocalPosition);
        HideBubbleGum();
    }
}
