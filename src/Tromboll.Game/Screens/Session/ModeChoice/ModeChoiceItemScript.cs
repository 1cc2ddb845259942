namespace Tromboll.Game.Screens.Session.ModeChoice;

/// <summary>On each of the mode toggles: the focus chooses it, and submitting goes on.</summary>
public sealed class ModeChoiceItemScript : Component
{
    public required ModeChoiceScript ModeChoiceScript;

    private Toggle Toggle => (Toggle)Object;

    protected override void OnCreated()
    {
        Toggle.Focused.Subscribe(this, Choose);
        Toggle.Tapped.Subscribe(this, Choose);
        Toggle.Submitted.Subscribe(this, ModeChoiceScript.ContinueAction);
    }

    private void Choose()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Toggle.IsOn = true;
    }
}
