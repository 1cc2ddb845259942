namespace Tromboll.Game.Services.Input;

/// <summary>A receiver of every phase of every action of the "Player" map.</summary>
public interface IPlayerActions
{
    void OnMove(InputContext context);
    void OnUsespecial(InputContext context);
    void OnChangecharacter(InputContext context);
    void OnTogglePause(InputContext context);
    void OnRightPhoto(InputContext context);
    void OnLeftPhoto(InputContext context);
}
