namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>On each of the sensory toggles: a click or the focus chooses it.</summary>
public sealed class SensoryChoiceToggleScript : Component
{
    public required SensoryChoiceScript SensoryChoiceScript;

    private Toggle Toggle => (Toggle)Object;

    protected override void OnCreated()
    {
        Toggle.Tapped.Subscribe(this, () => Report("OnPointerClick"));
        Toggle.Focused.Subscribe(this, () => Report("OnSelect"));
    }

    private void Report(string cause)
    {
        Log.Info($"{cause} {Object.Name}");
        SensoryChoiceScript.ModeSelected(Toggle);
    }
}
