/*
 * Runs particle emitters on the world's simulated clock and checks their count, their path and
 * their allocations. Tests spawn an emitter, advance it with Run, and call Draw where they need
 * the instances that it puts into the shared pass.
 */
namespace Tromboll.Engine.Tests.Rendering;

public sealed class ParticleTests : BareWorld
{
    private readonly ScenePass _pass = new();

    [Theory]
    [InlineData(144), InlineData(3)]
    public void A_stream_is_as_dense_at_any_frame_rate_and_dies_out_when_stopped(double framesPerSecond)
    {
        var emitter = Spawn().Add(new ParticleEmitter(new() { Rate = 40, Lifetime = 0.5f }));

        Run(2.01, framesPerSecond);
        // 40 particles a second that live half a second leave 20 alive. At 3 frames per second
        // more than 13 are born per frame, so births and deaths must be timed within a frame.
        Assert.Equal(20, emitter.ParticleCount);

        emitter.Stop();
        Run(0.5, framesPerSecond);
        Assert.Equal(0, emitter.ParticleCount);
    }

    /// <summary>
    /// After one second gravity 2 alone gives -0.5 * 2 = -1. With drag 2 and an upward speed of 2,
    /// y is -1 + 1.5 * (1 - exp(-2)) = 0.2970. The emitter moves to x = 5 after emitting, and only
    /// a local particle goes along.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, -1), InlineData(true, 0, 5, -1), InlineData(false, 2, 0, 0.2970f)]
    public void A_particle_flies_from_where_it_was_emitted_unless_it_is_local(bool local, float drag, float x, float y)
    {
        var emitter = Spawn().Add(new ParticleEmitter(
            new()
            {
                Shape = EmitterShape.Cone,
                Angle = 0,
                Speed = drag > 0 ? 2 : 0,
                Gravity = 2,
                Drag = drag,
                Lifetime = 2,
                Local = local
            }));

        emitter.Emit(1);
        emitter.Object.At(5, 0, 0);
        Run(1);
        Draw(emitter);

        Assert.InRange(Vector3.Distance(new(x, y, 0), _pass.Batches[0].Instances[0].Transform.Translation), 0, 0.001);
    }

    [Fact]
    public void A_full_emitter_allocates_nothing()
    {
        var emitter = Spawn().Add(new ParticleEmitter(new() { Rate = 900, Burst = 500, ColorOverLife = OverLife.FadeOut }));
        // This first round lets buffers grow before allocations are counted.
        Run(1);
        Draw(emitter);

        Assert.Equal(0, Allocations.Of(() =>
        {
            Run(1);
            Draw(emitter);
        }));
        Assert.Equal(emitter.Effect.Capacity, emitter.ParticleCount);
    }

    private void Draw(ParticleEmitter emitter)
    {
        // Begin starts the pass afresh, so the batches read later belong to this draw.
        _pass.Begin(new Viewpoint(new(0, 0, -30), Quaternion.Identity, 60, 1), Lighting.Studio);
        emitter.Draw(_pass);
    }
}
