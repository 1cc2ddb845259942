/*
 * Binds the player's input actions once, on the first frame, and checks the state of the run anew
 * at each press. Moves and buttons meet in Press, which raises the signal and then hands the
 * action to the team. The shutters bypass it, and TakesPhotos decides which of the two paths is
 * open.
 */
namespace Tromboll.Game.Run.Runners;

/// <summary>Turns the keys and the gamepad into the team's actions, or during the photo game into its two shutters.</summary>
public sealed class TeamControls : LevelComponent
{
    private InGameCharacterController _team = null!;
    private InGameController.TutorialModes _tutorial;

    public bool TakesPhotos { get; set; }

    /// <summary>Raised for each action that a key or the gamepad sends, whether or not the clock takes it.</summary>
    public Signal<InGameButtonType> Pressed { get; } = new();

    protected override void OnFirstFrame()
    {
        _team = Get<InGameCharacterController>();
        var run = RequireTagged<InGameController>(Tags.InGameController);
        // Without a run the mode counts as none, so both buttons below are bound.
        _tutorial = run?.tutorialMode ?? InGameController.TutorialModes.none;

        var actions = GameManager.Instance.InputController.playerInputActions.Player;
        actions.Move.Performed.Subscribe(this, context => Move(context.Value));
        // A Locomotion tutorial binds neither button; other tutorials bind the change but not the
        // special.
        if (_tutorial != InGameController.TutorialModes.Locomotion) Bind(actions.Changecharacter, InGameButtonType.Change);
        if (_tutorial == InGameController.TutorialModes.none) Bind(actions.Usespecial, InGameButtonType.Special);
        if (run?.GetPhotoGameController() is { } photoGame)
        {
            BindShutter(actions.LeftPhoto, photoGame.PressOlderLeftPhotoButtonScript);
            BindShutter(actions.RightPhoto, photoGame.PressOlderRightPhotoButtonScript);
        }

        actions.Enable();
    }

    private void Bind(InputAction action, InGameButtonType button) => action.Performed.Subscribe(this, _ => Press(button));

    private void BindShutter(InputAction action, Action press) => action.Performed.Subscribe(this, _ =>
    {
        if (IsRunning && TakesPhotos) press();
    });

    private void Move(Vector2 direction)
    {
        // Only straight directions count: (0, -1) gives Down and (-1, 0) Left, while up, (0, 0)
        // and a diagonal such as (0.7, -0.7) give nothing.
        if (direction is { X: 0, Y: < 0 }) Press(InGameButtonType.Down);
        else if (direction is { X: not 0, Y: 0 }) Press(direction.X > 0 ? InGameButtonType.Right : InGameButtonType.Left);
    }

    private void Press(InGameButtonType button)
    {
        if (!IsRunning || TakesPhotos) return;

        // Listeners hear of the press before the team acts on it.
        Pressed.Raise(button);
        _team.DoAction(button, checkUserInteraction: true);
    }
}
