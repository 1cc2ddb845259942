namespace Tromboll.Playtest.Bench;

/// <summary>What one frame took.</summary>
/// <param name="Work">The time for playing it and listing what it shows, without OpenGL.</param>
/// <param name="Bytes">Allocated for it, drawing included.</param>
internal readonly record struct FrameCost(TimeSpan Work, long Bytes, int Triangles, int DrawCalls);
