namespace Tromboll.Game.DevTools.Paths;

/// <summary>Marks an object of a test scene, and does nothing.</summary>
public sealed class TestCompression : Component;
