namespace Tromboll.Content.Clips.Script;

/// <summary>A place on the set, or one that moves and turns with a role. Seen from the front, +x is on the left.</summary>
internal readonly record struct Mark(Vector3 Offset, Role? Anchor = null)
{
    public static implicit operator Mark((float X, float Y, float Z) place) => new(new Vector3(place.X, place.Y, place.Z));

    public static implicit operator Mark(Role role) => new(Vector3.Zero, role);

    public Vector3 At(float beat) => Anchor is null ? Offset : Anchor.PlaceAt(beat) + Anchor.RotationAt(beat).Turn(Offset);
}
