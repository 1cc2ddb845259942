namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>How a cosmetic gets onto a model.</summary>
internal enum Wearing
{
    /// <summary>An object under the head's attachment point.</summary>
    HeadPiece,

    /// <summary>An object under the torso's attachment point.</summary>
    BodyPiece,

    /// <summary>A mesh for the outfit's renderer.</summary>
    Outfit,

    /// <summary>Another cloth for the torso.</summary>
    Print,
}
