namespace Tromboll.Composer.Arranging;

/// <summary>One stroke on a drum, with a force from 0 to 1.</summary>
public readonly record struct Stroke(Drum Drum, double Beat, double Force);
