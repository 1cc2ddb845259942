namespace Tromboll.Engine.Scenes;

/// <summary>What stands at a scene's address: its name, and the code that adds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
