namespace Tromboll.Game.Platform.Bridge;

/// <summary>Runs an action, if it has one, when its turn comes.</summary>
public sealed class ResponseDispatcher(Action? action) : IResponseDispatcher
{
    public void DispatchResponse() => action?.Invoke();
}
