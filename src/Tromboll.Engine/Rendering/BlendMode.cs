namespace Tromboll.Engine.Rendering;

/// <summary>How a surface meets what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it; alpha is ignored.</summary>
    Opaque,

    /// <summary>Hides it where alpha is at least a half and leaves holes elsewhere, with no need of sorting.</summary>
    Cutout,

    /// <summary>Covers it by its alpha.</summary>
    Transparent,

    /// <summary>Adds light to it, and blooms.</summary>
    Additive,
}
