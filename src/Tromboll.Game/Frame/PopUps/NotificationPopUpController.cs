namespace Tromboll.Game.Frame.PopUps;

/// <summary>Shows the game's one pop-up over whatever screen is up, and takes it away again.</summary>
public sealed class NotificationPopUpController : Component
{
    private readonly List<PopUpRequest> _waiting = [];
    private NotificationPopUpScript? _shown;
    private bool _loading;
    private bool _closing;
    private int? _coveringAtClose;

    /// <summary>True from the request that is taken up until the pop-up's scene is gone.</summary>
    public bool IsOpen => (_loading && SceneController.IsBusy) || _shown is { IsAlive: true };

    private static TransitionsController Curtain => GameManager.Instance.TransitionsController;

    /// <summary>Asks a question. It is dropped while a scene is loading or another pop-up waits for its answer.</summary>
    public void ShowGenericNotification(string title, string errorMessage, string positiveButtonText, string? negativeButtonText,
        Action positiveCallback, Action? negativeCallback, bool disableMessageLocalization = false, bool cancelAnswers = true)
    {
        var request = new PopUpRequest(title, errorMessage, positiveButtonText, positiveCallback)
        {
            NegativeText = negativeButtonText,
            Negative = negativeCallback,
            DisableMessageLocalization = disableMessageLocalization,
            CancelAnswers = cancelAnswers,
        };

        if (IsOpen && _closing) ShowWhenFree(request);
        else if (!IsOpen && !SceneController.IsBusy) Show(request);
    }

    /// <summary>
    /// For what the player must not miss: it waits until no level is being played, no screen is changing and no other pop-up is
    /// open. A message that is waiting already is not repeated.
    /// </summary>
    public void ShowWhenFree(PopUpRequest request)
    {
        if (!_waiting.Exists(other => other.Message == request.Message)) _waiting.Add(request);
    }

    /// <summary>Starts the closing animation; a pop-up that is still opening closes as soon as it has opened.</summary>
    public void HideNotificationPopUp()
    {
        if (!IsOpen || _closing) return;

        _closing = true;
        _coveringAtClose = Curtain.IsShut ? Curtain.Coverings : null;
        if (_shown is { IsAlive: true }) _shown.Close();
    }

    /// <summary>Unloads the pop-up, and lifts the curtain that it was closed behind.</summary>
    public void GenericNotificationClosed()
    {
        var scene = _shown?.Object.Scene;
        SceneController.WhenIdle(() => SceneController.UnloadSceneAditive(scene));

        // A covering that began after the close belongs to the next screen, which will lift it itself.
        if (_coveringAtClose == Curtain.Coverings) TransitionsController.TransitionOut();
    }

    internal void ForgetWaiting() => _waiting.Clear();

    protected override void OnFrame()
    {
        if (SceneController.IsBusy) return;

        _loading = false;
        if (_waiting is not [var next, ..] || IsOpen || Curtain.BlocksInput || SceneController.InGame) return;

        _waiting.RemoveAt(0);
        Show(next);
    }

    private void Show(PopUpRequest request)
    {
        (_loading, _closing) = (true, false);
        SceneController.LoadErrorNotification(scene =>
        {
            _loading = false;
            _shown = scene.RequireScript<NotificationPopUpScript>();
            _shown.SetGenericNotification(request);
            if (_closing) _shown.Close();
        });
    }
}
