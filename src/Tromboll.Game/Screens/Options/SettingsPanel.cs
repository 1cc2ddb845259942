namespace Tromboll.Game.Screens.Options;

/// <summary>A tab of settings. It reads them whenever it is shown, and each control stores its change at once.</summary>
public abstract class SettingsPanel : Component
{
    /// <summary>Raised after the player has changed a setting.</summary>
    public Signal Changed { get; } = new();

    protected static Settings Settings => PlayerStatus.CurrentProgress.Settings;

    /// <summary>Puts the stored values on the controls, without their taking it for a change.</summary>
    public abstract void Fill();

    protected override void OnEnabled()
    {
        if (PlayerStatus.Ready) Fill();
    }

    /// <summary>Has a control's changes stored, with a sound unless that is null.</summary>
    protected void On<T>(Signal<T> changed, MenuFxType? sound, Action<T> store) => changed.Subscribe(this, value =>
    {
        store(value);
        if (sound is { } kind) SoundFxManager.PlayMenuSound(kind);
        Changed.Raise();
    });
}
