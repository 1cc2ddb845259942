/*
 * Checks how a CameraDirector moves a real camera after its virtual ones. Direct puts both on one
 * object, and OnRing supplies a virtual camera whose dolly runs on a closed ring around the
 * origin. The tests then move the target or change a setting, run frames and compare the resulting
 * pose.
 */
namespace Tromboll.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : BareWorld
{
    private const float Radius = 20;

    [Fact]
    public void The_dolly_keeps_abreast_of_its_target_and_aims_at_it_lap_after_lap()
    {
        var target = Spawn();
        var rig = OnRing(target);
        rig.Dolly.PathOffset = new Vector3(2, 3, 0);
        var camera = Direct(rig);

        // Goes round more than twice, so the place where the ring closes is crossed as well.
        for (var degrees = 0f; degrees < 800; degrees += 3.7f)
        {
            target.Position = RingPoint(degrees);
            Run(0.02);

            // The ring runs clockwise, so its right is the inside.
            AssertNear(RingPoint(degrees, Radius - 2) + new Vector3(0, 3, 0), camera.Object.Position, 0.03f);
            AssertNear(Vector3.Normalize(target.Position - camera.Object.Position), camera.Object.Forward);
        }
    }

    [Fact]
    public void The_dolly_stays_on_its_own_stretch_when_another_comes_closer()
    {
        // The path runs out along x = 0 and back along x = 3, and a position on it counts points.
        // The query is 2 from the way out and 1 from the way back. With a last position of 10 it
        // stays out at 20.4, without one it lands at 40 + (39 - 20.4) = 58.6.
        var outward = Enumerable.Range(0, 40).Select(z => new Vector3(0, 0, z));
        var path = new SmoothPath([.. outward, .. outward.Reverse().Select(point => point with { X = 3 })]);

        Assert.Equal(20.4f, path.Nearest(new Vector3(2, 0, 20.4f), last: 10), 0.01f);
        Assert.Equal(58.6f, path.Nearest(new Vector3(2, 0, 20.4f)), 0.01f);
    }

    [Theory]
    [InlineData(10), InlineData(30), InlineData(144)]
    public void Damping_holds_back_only_its_own_axis_and_does_not_depend_on_the_frame_rate(double framesPerSecond)
    {
        var rig = OnRing(Spawn().At(RingPoint(0)));
        rig.Dolly.Damping = new Vector3(0, 1, 0);
        var camera = Direct(rig);
        Run(0.1);

        rig.Dolly.PathOffset = new Vector3(2, 10, 0);
        Run(0.5, framesPerSecond);

        // The undamped sideways offset is there in full, at 20 - 2 = 18. A damping of 1 leaves a
        // hundredth of the way after 1 s, so a tenth after half a second: 9 of 10.
        AssertNear(new Vector3(0, 9, Radius - 2), camera.Object.Position);
    }

    [Fact]
    public void A_change_of_mode_blends_with_a_level_horizon_even_from_the_middle_of_a_blend()
    {
        VirtualCamera At(float x, float yaw, float lens) =>
            Spawn().At(x, 0, 0).Turned(30, yaw).Add(new VirtualCamera { FieldOfView = lens });
        var camera = Direct(At(0, 0, 40), At(10, 150, 60), At(-10, 0, 20));
        var director = camera.Get<CameraDirector>();
        director.BlendSeconds = 1;
        Run(0.1);

        director.Mode = 1;
        Run(0.5);
        // Packs three checks into one vector: position and field of view are half way, and a right
        // axis without height means a level horizon.
        AssertNear(new Vector3(5, 50, 0), new Vector3(camera.Object.Position.X, camera.FieldOfView, camera.Object.Right.Y));

        director.Mode = 2;
        Run(0.01);
        // The new blend starts at the current pose and gently: at an even pace it would already
        // have moved 0.15.
        AssertNear(new Vector3(5, 0, 0), camera.Object.Position);
        Run(1);
        AssertNear(new Vector3(-10, 0, 0), camera.Object.Position);
    }

    [Fact]
    public void Noise_shakes_the_picture_and_leaves_no_trace()
    {
        var rig = Spawn().Add(new VirtualCamera { Noise = { AmplitudeGain = 5 } });
        var camera = Direct(rig);
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Run(1 / 60.0);
            widest = Math.Max(widest, float.RadiansToDegrees(MathF.Acos(camera.Object.Forward.Z)));
        }

        Assert.InRange(widest, 1, 2.5f);
        rig.Noise.AmplitudeGain = 0;
        Run(0.1);
        // Exact equality shows that the shake never builds up in the rotation.
        Assert.Equal(Quaternion.Identity, camera.Object.Rotation);
    }

    private static Vector3 RingPoint(float degrees, float radius = Radius) => Rotations.Yaw(degrees).Turn(Vector3.UnitZ * radius);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    private VirtualCamera OnRing(SceneObject target) => Spawn().Add(new VirtualCamera
    {
        Follow = target,
        LookAt = target,
        Dolly = { Path = new SmoothPath([.. Enumerable.Range(0, 36).Select(i => RingPoint(i * 10))]) },
    });

    /// <summary>
    /// The order of the modes gives the index that the director's Mode selects.
    /// </summary>
    private Camera Direct(params VirtualCamera[] modes) => Spawn().With(new Camera(), new CameraDirector(modes)).Get<Camera>();
}
