using System.Globalization;
using Tromboll.Game.Platform.Blobs;

namespace Tromboll.Game.Data.Saves;

/// <summary>The screen on which the player settles a conflict by keeping the device's save or the cloud's.</summary>
public sealed class DataSaveScript : Component
{
    public const string NormalTrigger = "Normal", SelectedTrigger = "Selected";

    public required Animator LocalAnimator, CloudAnimator;
    public required Button LocalButton, CloudButton, ContinueButton;
    public required Label LocalDateTime, CloudDateTime;

    /// <summary>Shown while the platform has turned down the last confirmation.</summary>
    public required Widget FailureNote;

    private readonly InputSuspension _input = new();
    private SaveType _saveType;
    private bool _confirmed;
    private Action<ConflictResolution>? _callback;

    private enum SaveType { none, local, cloud }

    public void SetupView(Conflict conflict, Action<ConflictResolution> callback)
    {
        _callback = callback;
        var local = conflict.Local?.ServerSyncTimestamp;
        ShowDate(LocalDateTime, Parse("localServerTimestamp", local) ?? SaveHelper.GetLocalSyncTimestamp());
        ShowDate(CloudDateTime, Parse("remoteServerTimestamp", conflict.Remote?.ServerSyncTimestamp));
    }

    /// <summary>The platform has turned the choice down; it can be confirmed again.</summary>
    public void ShowFailure() => (FailureNote.Active, _confirmed) = (true, false);

    protected override void OnFirstFrame()
    {
        Choose(SaveType.none);
        LocalButton.Clicked.Subscribe(this, () => Choose(SaveType.local));
        CloudButton.Clicked.Subscribe(this, () => Choose(SaveType.cloud));
        ContinueButton.Clicked.Subscribe(this, Continue);
        _input.Suspend();
        TransitionsController.TransitionOut();
    }

    // A change of player takes the screen away without a choice.
    protected override void OnDestroyed() => _input.Restore();

    private void Choose(SaveType saveType)
    {
        if (saveType != SaveType.none) SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
        _saveType = saveType;
        FailureNote.Active = false;
        ContinueButton.Interactable = saveType != SaveType.none;
        LocalAnimator.SetTrigger(saveType == SaveType.local ? SelectedTrigger : NormalTrigger);
        CloudAnimator.SetTrigger(saveType == SaveType.cloud ? SelectedTrigger : NormalTrigger);
    }

    private void Continue()
    {
        // A settled conflict is already taking the game back to the intro; a second press must not reset it again.
        if (_saveType == SaveType.none || _confirmed) return;

        _confirmed = true;
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        _input.Restore();
        _callback?.Invoke(_saveType == SaveType.cloud ? ConflictResolution.KeepRemote : ConflictResolution.KeepLocal);
    }

    /// <summary>A time that cannot be read counts as absent.</summary>
    private static DateTime? Parse(string name, string? timestamp)
    {
        if (string.IsNullOrEmpty(timestamp)) return null;

        Log.Info($"[DataSave] {name}: {timestamp}");
        return DateTime.TryParse(timestamp, CultureInfo.CurrentCulture, out var time) ? time : null;
    }

    private static void ShowDate(Label label, DateTime? time) =>
        label.Text = time is { } known ? I18nManager.t("RecentSaveConflictKey", known.ToString(CultureInfo.CurrentCulture)) : "";
}
