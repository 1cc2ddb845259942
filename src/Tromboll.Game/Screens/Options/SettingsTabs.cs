namespace Tromboll.Game.Screens.Options;

/// <summary>The tabs of the options screen or of the pause menu: each toggle shows its panel, and only that.</summary>
public sealed class SettingsTabs(params IReadOnlyList<(Toggle Toggle, Widget Panel)> tabs) : Component
{
    public int currentTabIndex { get; private set; }

    public Widget CurrentPanel => tabs[currentTabIndex].Panel;

    /// <summary>Where the focus starts on the shown tab: on what is chosen from a list, or else on its first control.</summary>
    public Control? FirstControl
    {
        get
        {
            var controls = CurrentPanel.SelfAndDescendants().OfType<Control>()
                .Where(each => each.Focusable && each.IsUsable).ToList();
            return controls.Find(each => each is Toggle { IsOn: true, Group: not null }) ?? controls.FirstOrDefault();
        }
    }

    /// <summary>Raised when the player has turned to another tab.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Goes a tab to the left or right for a shoulder key, without wrapping round.</summary>
    public void TabNavigation_performed(InputContext context) =>
        tabs[Math.Clamp(currentTabIndex + MathF.Sign(context.Value.X), 0, tabs.Count - 1)].Toggle.IsOn = true;

    protected override void OnCreated()
    {
        foreach (var (index, tab) in tabs.Index()) tab.Toggle.Changed.Subscribe(this, isOn => GoToTab(index, isOn));
    }

    protected override void OnEnabled()
    {
        tabs[0].Toggle.SetWithoutNotify(true);
        Show(0);
    }

    private void GoToTab(int index, bool isOn)
    {
        Log.Info($"GoToTab action, IsOn {isOn}");
        if (!isOn) return;

        SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
        Show(index);
        Changed.Raise();
    }

    private void Show(int shown)
    {
        currentTabIndex = shown;
        foreach (var (index, tab) in tabs.Index()) tab.Panel.Active = index == shown;
    }
}
