namespace Tromboll.Engine.Rendering.Particles;

/// <summary>While it runs, sucks in the particles within its radius, of the emitters that name it as their zone.</summary>
public sealed class WindZone : Component
{
    public float Radius { get; set; } = 1;

    /// <summary>The acceleration toward its centre; negative blows away.</summary>
    public float Pull { get; set; } = 6;

    /// <summary>Where a particle of some age is, that would be at a place of the world without this wind.</summary>
    internal Vector3 Carry(Vector3 place, float age)
    {
        var distance = Vector3.Distance(place, Object.Position);
        if (!IsRunning || distance == 0 || distance > Radius) return place;

        return Vector3.Lerp(place, Object.Position, Math.Min(1, Pull * age * age / 2 / distance));
    }
}
