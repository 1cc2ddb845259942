namespace Tromboll.Engine.UI.Controls;

/// <summary>A control that is on or off. In a group it cannot be switched off by the player, only replaced.</summary>
public sealed class Toggle(string name = "") : Control(name)
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (_isOn) value?.Choose(this, notify: false);
        }
    }

    /// <summary>Raised on every change, by the player or by code. In a group, the old one's "off" comes first.</summary>
    public Signal<bool> Changed { get; } = new();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    internal void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn) return;

        _isOn = isOn;
        if (isOn) Group?.Choose(this, notify);
        if (notify) Changed.Raise(isOn);
    }

    private protected override bool Act()
    {
        if (_isOn && Group is not null) return false;

        IsOn = !_isOn;
        return true;
    }
}
