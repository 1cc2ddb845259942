namespace Tromboll.Game.Data.Saves;

/// <summary>The badge that says that the game is saving, or could not.</summary>
public sealed class SaveNotificationScript : Component
{
    private const double SavingSeconds = 1, FailureSeconds = 5;

    public required SceneObject SaveContainer;
    public required Label SaveLabel;

    /// <summary>Whether the badge is reporting a failure rather than a save.</summary>
    public bool Failed { get; private set; }

    public void ShowNotification() => Show("SaveLabelKey", failed: false, SavingSeconds);

    public void ShowFailure() => Show("SaveFailedKey", failed: true, FailureSeconds);

    protected override void OnCreated() => SaveContainer.Active = false;

    private void Show(string textKey, bool failed, double seconds)
    {
        // Of several saves the first to run out hides the badge, but neither kind of news cuts the other short.
        if (failed || Failed) StopRoutines();
        Failed = failed;
        SaveLabel.Text = I18nManager.t(textKey);
        SaveContainer.Active = true;
        StartRoutine(HideAfter(seconds));
    }

    private IEnumerable<Wait> HideAfter(double seconds)
    {
        yield return Wait.RealSeconds(seconds);
        SaveContainer.Active = false;
    }
}
