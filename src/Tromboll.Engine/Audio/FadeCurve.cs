namespace Tromboll.Engine.Audio;

/// <summary>The shape of a fade, worked out by the mixer for every sample, however long the game's frames are.</summary>
public enum FadeCurve
{
    /// <summary>A quarter of a sine: two sounds that cross over it keep the loudness of one.</summary>
    EqualPower,

    /// <summary>The volume of an out-quad tween to silence: it falls fast at first and settles softly.</summary>
    OutQuad,
}
