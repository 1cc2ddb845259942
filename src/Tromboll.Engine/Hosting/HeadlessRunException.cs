namespace Tromboll.Engine.Hosting;

/// <summary>A headless run went wrong: the game logged an error, or what was waited for never came.</summary>
public sealed class HeadlessRunException(string message) : Exception(message);
