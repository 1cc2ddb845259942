namespace Tromboll.Engine.Animation;

/// <summary>One of the things that an animator moves side by side.</summary>
internal interface IAnimatorTrack
{
    /// <summary>Makes the next step begin from the start.</summary>
    void Rewind();

    void Step();
}
