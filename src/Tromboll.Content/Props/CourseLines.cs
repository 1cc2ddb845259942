/*
 * Builds the start and finish gates, each an arch of balloons between two posts, with a crown on
 * top and a confetti cannon on either side. Start and Finish both go through Gate, which gives
 * GateShow the very objects that it adds to the scene. The start carries its ground with it,
 * whereas the finish hands its ground and the Victory effect to FinishLineControl as templates.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Props;

/// <summary>The gates at the end of the count-down and at the end of the song.</summary>
public static class CourseLines
{
    /// <summary>
    /// An odd number puts one balloon at the very top: index 8 has the angle 8.5 / 17 = 0.5.
    /// </summary>
    private const int Balloons = 17;

    public static readonly Template Start = new("StartLine", () =>
        Gate(GateModel.Start, [Mint, Cream, Sky, Cream], PropEffects.Cannon with { Burst = 30, Rate = 0 })
            .WithChildren(GateModel.Start.Ground.Show()));

    public static readonly Template FinishGround = new("GroundFinishLine", () => GateModel.Finish.Ground.Show());

    public static readonly Template Finish = new("FinishLine", () =>
        Gate(GateModel.Finish, [Berry, Sun, Mint, Sky, Lilac], PropEffects.Cannon).With(
            new BoxTrigger { Size = new Vector3(5, 2, 0.3f), Center = Vector3.UnitY },
            new FinishLineControl
            {
                groundFinishLinePrefab = FinishGround,
                finishLineEffectPrefab = new Template("Victory", Victory),
            }));

    /// <summary>A burst of confetti, and a wave that pops the obstacles which the team has left behind.</summary>
    private static SceneObject Victory()
    {
        // The control must hold the same trigger that is attached to the object, or it would grow
        // a sphere that is not in the scene.
        var wave = new SphereTrigger();
        return new SceneObject(tag: Tags.DestroyObstaclesCollider).WithChildren(PropEffects.Prize.Build()).With(wave,
            new GrowingSphereControl { sphereCollider = wave, maxRadius = 20, seconds = 1, secondsStayMaxRadius = 2 });
    }

    private static SceneObject Gate(GateModel model, Color[] colors, ParticleEffect confetti)
    {
        // Colours mirror about the middle: balloons 0 and 16 both take the first. The query is
        // lazy and builds balloons whenever it is enumerated, so it is read just once, into the
        // arch array.
        var balloons = Enumerable.Range(0, Balloons)
            .Select(i => Balloon(i, colors[Math.Min(i, Balloons - 1 - i) % colors.Length]));

        // From the posts up to the crown, in the order in which they swell.
        SceneObject[] arch = [.. balloons.OrderBy(balloon => balloon.LocalPosition.Y), model.Crown.Show().At(0, 2.75f, 0.28f)];
        // They start out inactive, and GateShow receives them along with the arch.
        SceneObject[] cannons = [Cannon(-1), Cannon(1)];
        return new SceneObject().WithChildren([Post(-1), Post(1), .. arch, .. cannons]).With(new GateShow(arch, cannons));

        // The flag's parent holds the tilt, so the swing sets only the flag's own turn. One full
        // swing takes two beats.
        SceneObject Post(int side) => model.Post.Show("Post").At(side * GateModel.HalfSpan, 0, 0).With(new BlobShadow(0.4f))
            .WithChildren(new SceneObject().At(side * 0.15f, 0.9f, 0).Turned(y: side < 0 ? 180 : 0, z: -22)
                .WithChildren(model.Flag.Show().With(new BeatMotion((flag, beat) => flag.Turned(y: 22 * float.SinPi(beat))))));

        SceneObject Cannon(int side) =>
            new SceneObject("Cannon").At(side * GateModel.HalfSpan, 0.8f, 0).Turned(z: side * 28)
                .With(new ParticleEmitter(confetti)).Inactive();
    }

    private static SceneObject Balloon(int index, Color color)
    {
        // The half step keeps the end balloons just inside the posts' centres. Neighbours
        // alternate between 0.05 in front and behind.
        var angle = (index + 0.5f) / Balloons;
        var height = GateModel.PostHeight + 1.3f * float.SinPi(angle);
        var balloon = GateModel.Balloon.Show().At(GateModel.HalfSpan * float.CosPi(angle), height, index % 2 * 0.1f - 0.05f);
        balloon.Get<MeshRenderer>().Tint = color;
        return balloon;
    }
}
