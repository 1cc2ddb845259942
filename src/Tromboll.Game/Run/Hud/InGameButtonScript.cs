namespace Tromboll.Game.Run.Hud;

/// <summary>Sends its touch button's action to the team, to be judged against the beat.</summary>
public sealed class InGameButtonScript : Component
{
    private InGameCharacterController? _inGameCharacterController;

    public required InGameButtonType InGameButtonType { get; init; }

    public void DefaultAction()
    {
        _inGameCharacterController ??= World.Scenes.FindTagged<InGameCharacterController>(Tags.CharacterController);
        _inGameCharacterController?.DoAction(InGameButtonType, checkUserInteraction: true);
    }
}
