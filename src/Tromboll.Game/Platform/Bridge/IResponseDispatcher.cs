namespace Tromboll.Game.Platform.Bridge;

/// <summary>Work that another thread leaves for the game's thread.</summary>
public interface IResponseDispatcher
{
    void DispatchResponse();
}
