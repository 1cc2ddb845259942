/*
 * Shows one alert at a time: SetupView fills it and stores what to run on closing, and
 * DefaultAction runs that and hides it.
 */
namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>The pop-up that says why an upgrade was refused.</summary>
public sealed class UpgradesAlertScript : Component
{
    public required SceneObject AlertView;
    public required Label Title, Desc, ButtonText;
    public required Image CharacterImage;

    private Action? _callback;

    public bool IsShowing => AlertView.Active;

    public void SetupView(string title, string desc, string buttonText, Sprite? characterImage, Action callback)
    {
        (Title.Text, Desc.Text, ButtonText.Text) = (title, desc, buttonText);
        (CharacterImage.Sprite, _callback) = (characterImage, callback);
        AlertView.Active = true;
    }

    public void DefaultAction()
    {
        // Runs while IsShowing is still true; an alert set up from inside the callback would be
        // hidden by the next line.
        _callback?.Invoke();
        AlertView.Active = false;
    }
}
