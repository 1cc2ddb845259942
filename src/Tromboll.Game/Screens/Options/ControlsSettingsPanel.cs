namespace Tromboll.Game.Screens.Options;

/// <summary>The layout of the touch buttons, previewed with a small copy of the HUD's own.</summary>
public sealed class ControlsSettingsPanel : SettingsPanel
{
    public required Toggle flipButtonsToggle;

    /// <summary>In the order of <see cref="Settings.buttonLayout"/>.</summary>
    public required PageView LayoutSnapScroll;

    public required TouchLayouts previewLayouts;
    public required HudButtons previewButtons;

    /// <summary>The list of keys or gamepad buttons, shown while those are in use.</summary>
    public required Widget controllerControls;

    public override void Fill()
    {
        flipButtonsToggle.SetWithoutNotify(Settings.actionButtonsFlipped);
        LayoutSnapScroll.GoTo((int)Settings.activeLayout, atOnce: true, notify: false);
        controllerControls.Active = GamepadController.IsGamepadActive();
        Preview();
    }

    protected override void OnCreated() => AddListeners();

    private void AddListeners()
    {
        On(flipButtonsToggle.Changed, MenuFxType.Button, FlipActionButtons);
        On(LayoutSnapScroll.PageChanged, MenuFxType.SelectionChage, ChangeControlLayout);
        Changed.Subscribe(this, Preview);
        GamepadController.OnGamepadActive.Subscribe(this, PlugController);
        GamepadController.OnGamepadInactive.Subscribe(this, UnplugController);
    }

    private static void FlipActionButtons(bool isOn) => Settings.actionButtonsFlipped = isOn;

    private static void ChangeControlLayout(int page) => Settings.activeLayout = (Settings.buttonLayout)page;

    /// <summary>Focus mode has started: the keys or a gamepad are in use.</summary>
    private void PlugController() => controllerControls.Active = true;

    /// <summary>Focus mode has ended: the pointer has taken over, or the gamepad has gone.</summary>
    private void UnplugController() => controllerControls.Active = false;

    private void Preview()
    {
        previewLayouts.Arrange(previewButtons, Settings.activeLayout, Settings.actionButtonsFlipped);
        previewButtons.Down.Active = !Settings.autoRhythmActive;
    }
}
