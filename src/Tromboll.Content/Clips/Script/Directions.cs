namespace Tromboll.Content.Clips.Script;

/// <summary>
/// The stage directions that any role takes. Moving, jumping and waiting take up its time; all the others start alongside
/// whatever comes next: <c>star.On(4).Faces(90).MovesTo(ground, 2).Sparks(Dust)</c>.
/// </summary>
internal static class Directions
{
    private const float PopBeats = 0.5f;

    public static T On<T>(this T role, float beat) where T : Role
    {
        role.Beat = beat;
        return role;
    }

    public static T Waits<T>(this T role, float beats) where T : Role => role.On(role.Beat + beats);

    public static T MovesTo<T>(this T role, Mark mark, float beats, Ease ease = Ease.InOutSine) where T : Role
    {
        role.Place.Add(role.Beat, mark, beats, ease);
        return role.Waits(beats);
    }

    public static T JumpsTo<T>(this T role, Mark mark, float height, float beats = 1) where T : Role =>
        role.Hops(height, beats).Waits(-beats).MovesTo(mark, beats, Ease.Linear);

    public static T Hops<T>(this T role, float height, float beats = 1) where T : Role
    {
        role.Lift.Add(role.Beat, height, beats / 2, Ease.OutQuad);
        role.Lift.Add(role.Beat + beats / 2, 0, beats / 2, Ease.InQuad);
        return role.Waits(beats);
    }

    /// <summary>At 0 it faces the front, at 90 the left of the picture.</summary>
    public static T Faces<T>(this T role, float yaw, float beats = 0.5f) where T : Role => role.Tilts(0, yaw, 0, beats);

    public static T Tilts<T>(this T role, float x, float y, float z, float beats, Ease ease = Ease.InOutSine) where T : Role
    {
        role.Angles.Add(role.Beat, new Vector3(x, y, z), beats, ease);
        return role;
    }

    public static T Grows<T>(this T role, float size, float beats = PopBeats, Ease ease = Ease.OutBack) where T : Role =>
        role.Stretches(size, size, size, beats, ease);

    public static T Stretches<T>(this T role, float x, float y, float z, float beats, Ease ease = Ease.OutBack) where T : Role
    {
        role.Size.Add(role.Beat, new Vector3(x, y, z), beats, ease);
        return role;
    }

    /// <summary>Flattens at once and springs back, like jelly that has been dropped.</summary>
    public static T Wobbles<T>(this T role, float size = 1) where T : Role =>
        role.Stretches(1.25f * size, 0.7f * size, 1.25f * size, 0).Grows(size, 1.5f, Ease.OutElastic);

    /// <summary>Is off the set until now.</summary>
    public static T Appears<T>(this T role, float size = 1, float beats = PopBeats) where T : Role =>
        role.Sized(0).Grows(size, beats);

    public static T Vanishes<T>(this T role, float beats = 0.3f) where T : Role => role.Grows(0, beats, Ease.InQuad);

    public static T Tints<T>(this T role, Color tint, float beats = 0.5f) where T : Role
    {
        role.Tint.Add(role.Beat, tint, beats);
        return role;
    }

    /// <summary>Sets off a burst where it is.</summary>
    public static T Sparks<T>(this T role, Template burst) where T : Role
    {
        role.Play.Burst(role.Beat, burst, role);
        return role;
    }

    public static T Sounds<T>(this T role, string sound) where T : Role
    {
        role.Play.Sound(role.Beat, sound);
        return role;
    }

    /// <summary>Its size as the clip opens.</summary>
    public static T Sized<T>(this T role, float size) where T : Role
    {
        role.Size.First = new Vector3(size);
        return role;
    }

    /// <summary>Where it faces as the clip opens.</summary>
    public static T Facing<T>(this T role, float yaw) where T : Role
    {
        role.Angles.First = Vector3.UnitY * yaw;
        return role;
    }
}
