namespace Tromboll.Engine.Rendering.Particles;

/// <summary>Where particles are born around their emitter, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>In a ball, outward.</summary>
    Sphere,

    /// <summary>In the upper half of a ball, outward.</summary>
    Hemisphere,

    /// <summary>On a level circle, outward.</summary>
    Ring,

    /// <summary>On a level disc, upward within the effect's angle.</summary>
    Cone,

    /// <summary>In a box of the effect's size, upward within the effect's angle.</summary>
    Box,
}
