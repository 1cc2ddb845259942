using Tromboll.Game.Frame;

namespace Tromboll.Content.Frame;

/// <summary>The object that holds every manager.</summary>
public static class Hub
{
    public static readonly Template Template = new(GameManager.Address, Build);

    private static SceneObject Build()
    {
        // The hub's own component wakes first, so that the managers find it as they wake, in the order below.
        var managers = new SceneObject("Managers");
        return new SceneObject().WithChildren(managers).With(new GameManager
        {
            SceneController = managers.Add(new SceneController()),
            TransitionsController = managers.Add(new TransitionsController { TransitionsId = [1, 2, 3] }),
        });
    }
}
