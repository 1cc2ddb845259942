namespace Tromboll.Game.Frame.Screens;

/// <summary>What the frame needs of the main menu. Its component stands on a root object of the scene.</summary>
public interface IMainMenuScreen
{
    /// <summary>True once the menu has finished appearing.</summary>
    bool ShouldShowVanteloButton { get; }

    /// <param name="showMenu">False for the title view, true for the menu at once.</param>
    void SetupView(bool showMenu);

    void SetGamepadFocus();
}
