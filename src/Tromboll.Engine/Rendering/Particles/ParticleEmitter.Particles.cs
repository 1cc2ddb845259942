/*
 * Keeps newborn particles in a ring of records and turns each living one into a mesh or a
 * billboard. Spawn makes all random choices once, with start and heading from PickStart; Draw
 * works out the rest from the age and writes nothing back. Both must agree on effect.Local: a
 * local particle is stored in the emitter's space and brought into the world only when drawn.
 */
namespace Tromboll.Engine.Rendering.Particles;

// How one particle is born and drawn.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// The array is made at the first birth. Once it is full, each birth overwrites the oldest:
    /// with a Capacity of 3 the slots run 0, 1, 2, 0.
    /// </summary>
    private void Spawn(double birth)
    {
        var (offset, direction) = PickStart();
        var (origin, rotation) = effect.Local ? (Vector3.Zero, Quaternion.Identity) : (Object.Position, Object.Rotation);
        var velocity = rotation.Turn(direction) * effect.Speed.Draw(_random);
        _particles ??= new Particle[effect.Capacity];
        _particles[_next] = new Particle(birth, Lifetime.Draw(_random), origin + rotation.Turn(offset), velocity, rotation)
        {
            Size = effect.Size.Draw(_random),
            Color = _random.Pick(effect.Colors),
            Roll = effect.Roll.Draw(_random),
            Spin = effect.Spin.Draw(_random),
            Tumble = effect.Tumble.Draw(_random),
            Phase = _random.Between(0, MathF.Tau),
        };
        _next = (_next + 1) % _particles.Length;
    }

    private (Vector3 Offset, Vector3 Direction) PickStart()
    {
        var direction = DirectionWithin(effect.Shape switch
        {
            EmitterShape.Sphere => 180,
            EmitterShape.Hemisphere or EmitterShape.Ring => 90,
            _ => effect.Angle,
        }, out var level);
        var share = effect.FromEdge ? 1 : _random.NextSingle();
        // Roots keep the middle from crowding, as area grows with the radius squared and volume
        // with its cube: a share of 0.25 on the disc, or 0.125 in the ball, lands at half the
        // radius. Ring and box ignore the share.
        return effect.Shape switch
        {
            EmitterShape.Ring => (level * Radius, level),
            EmitterShape.Cone => (level * Radius * MathF.Sqrt(share), direction),
            EmitterShape.Box => (effect.BoxSize * new Vector3(Centred(), Centred(), Centred()), direction),
            _ => (direction * Radius * MathF.Cbrt(share), direction),
        };

        float Centred() => _random.NextSingle() - 0.5f;
    }

    /// <summary>
    /// Evenly over the directions up to some degrees from straight up; <paramref name="level"/> is its bearing.
    /// </summary>
    private Vector3 DirectionWithin(float degrees, out Vector3 level)
    {
        var (sin, cos) = MathF.SinCos(_random.Between(0, MathF.Tau));
        // Bands of equal height on a sphere have equal area, so an even draw of height spreads
        // directions evenly: 180 degrees draws from −1 to 1, 90 from 0 to 1.
        var up = _random.Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        level = new Vector3(sin, 0, cos);
        return level * MathF.Sqrt(Math.Max(0, 1 - up * up)) + Vector3.UnitY * up;
    }

    private void Draw(ScenePass pass, in Particle particle, float age)
    {
        var life = age / particle.Lifetime;
        var (position, velocity) = particle.Flight(effect, age);
        var size = particle.Size * effect.SizeOverLife(life);
        var color = particle.Color * Tint * (effect.ColorOverLife?.Invoke(life) ?? Color.White);
        var (roll, tumble, rotation) = (particle.Roll + particle.Spin * age, particle.Tumble * age, particle.Rotation);
        if (effect.Local)
        {
            (position, velocity) = (Object.ToWorld(position), Vector3.TransformNormal(velocity, Object.WorldMatrix));
            (size, rotation) = (size * Object.WorldScale.X, Object.Rotation);
        }

        // The zone measures in world space, so this follows the local conversion. Only the
        // position shifts; streaks keep the velocity without its pull.
        position = Zone?.Carry(position, age) ?? position;
        if (effect.Mesh is { } mesh)
        {
            // The right-hand rotation acts first, so the particle turns about its own axes before
            // taking the emitter's rotation.
            var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation * Rotations.Euler(tumble, 0,
                roll));
            transform.Translation = position;
            pass.Add(mesh, effect.Material, transform, color);
            return;
        }

        // Tumbling flattens the picture, to half its height at 60 degrees. A speed of 4 with a
        // Streak of 0.05 then adds 0.2.
        var height = size * MathF.Abs(MathF.Cos(float.DegreesToRadians(tumble))) + velocity.Length() * effect.Streak;
        var axis = effect.Streak > 0 ? velocity : Vector3.Zero;
        pass.Add(effect.Sprite, effect.Blend,
            new Billboard(position, new(size, height), color) { Roll = roll, Axis = axis, Glow = effect.Glow });
    }
}
