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
        Preview();
    }

    protected override void OnCreated() => AddListeners();

    private void AddListeners()
    {
        On(flipButtonsToggle.Changed, MenuFxType.Button, FlipActionButtons);
        On(LayoutSnapScroll.PageChanged, MenuFxType.SelectionChage, ChangeControlLayout);
        Changed.Subscribe(this, Preview);
    }

    private static void FlipActionButtons(bool isOn) => Settings.actionButtonsFlipped = isOn;

    private static void ChangeControlLayout(int page) => Settings.activeLayout = (Settings.buttonLayout)page;

    protected override void OnFrame() => controllerControls.Active = GamepadController.IsGamepadActive();

    private void Preview()
    {
        previewLayouts.Arrange(previewButtons, Settings.activeLayout, Settings.actionButtonsFlipped);
        previewButtons.Down.Active = !Settings.autoRhythmActive;
    }
}
