namespace Tromboll.Engine.Hosting;

/// <summary>The system's copy buffer.</summary>
public interface IClipboard
{
    /// <summary>Empty when the buffer holds no text.</summary>
    string Text { get; set; }
}
