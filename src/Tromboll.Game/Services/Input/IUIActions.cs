/*
 * Callbacks for menu and pointer input, which UIActions.HandlersOf gathers into an array in the
 * same order as the "UI" map's actions in the JSON.
 */
namespace Tromboll.Game.Services.Input;

/// <summary>A receiver of every phase of every action of the "UI" map.</summary>
public interface IUIActions
{
    void OnNavigate(InputContext context);
    void OnSubmit(InputContext context);
    /// <summary>
    /// Bound to the same submit control as OnSubmit, but its action carries Hold(duration=1), so
    /// one long press concerns both.
    /// </summary>
    void OnSubmitPressAndHold(InputContext context);
    void OnCancel(InputContext context);
    void OnPoint(InputContext context);
    void OnClick(InputContext context);
    void OnScrollWheel(InputContext context);
    void OnMiddleClick(InputContext context);
    void OnRightClick(InputContext context);
    void OnTrackedDevicePosition(InputContext context);
    void OnTrackedDeviceOrientation(InputContext context);
    void OnShoulderNavigation(InputContext context);
    void OnSecondaryAction(InputContext context);
    void OnTerciaryAction(InputContext context);
    void OnStartAction(InputContext context);
    void OnPrimaryTouch(InputContext context);
}
