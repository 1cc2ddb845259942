namespace Tromboll.Content.Cast.Moves;

/// <summary>A motion that any character can perform: a pose for every beat, counted from its start.</summary>
public sealed record PlushMove(string Name, float Beats, Func<float, PlushPose> PoseAt)
{
    /// <summary>Moves are made at 120 bpm; an animator's speed of bpm / 120 fits them to a song.</summary>
    public const float SecondsPerBeat = 0.5f;

    public bool Loops { get; init; } = true;
}
