namespace Tromboll.Game.Frame.PopUps;

/// <summary>Relays between the pop-up's animator and the hub.</summary>
public sealed class GenericAlertEventController : Component
{
    /// <summary>Calls <see cref="AlertAppeared"/> and <see cref="AlertClosed"/> at the ends of its two animations.</summary>
    public required Animator genericNotificationAnimator;

    private bool _alertHasAppeared;
    private bool _closeRequested;

    public void CloseAnimation()
    {
        _closeRequested = true;
        genericNotificationAnimator.SetBool("Close", _alertHasAppeared);
    }

    public void AlertAppeared()
    {
        _alertHasAppeared = true;
        genericNotificationAnimator.SetBool("Close", _closeRequested);
    }

    public void AlertClosed()
    {
        if (!_alertHasAppeared) return;

        _alertHasAppeared = false;
        GameManager.Instance.NotificationPopUpController.GenericNotificationClosed();
    }
}
