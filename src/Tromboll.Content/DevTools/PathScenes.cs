/*
 * Builds two scenes on a raised or level diorama: one where minions walk test routes, one where a
 * camera orbits. In Paths, three walkers share a single WaypointController and a fourth follows
 * points of its own. Walker joins a route to a model and draws the route's curve once it starts.
 * Island sets the light and the ground for both scenes.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Worlds;
using Tromboll.Game.DevTools.Paths;
using static Tromboll.Content.DevTools.DevKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.DevTools;

/// <summary>The test scenes of paths and of the orbiting camera, each on a small island.</summary>
internal static class PathScenes
{
    /// <summary>
    /// The lanes' count, the waypoints along each, and the number of points given to the three
    /// routes over them.
    /// </summary>
    private const int Lanes = 3, Cells = 17, PointsPerRoute = 4;

    public static void Paths(Scene scene)
    {
        // The hops serve as the flyer's path and are also added to the scene, where they show as
        // balls. The first of them is the look-out's target too. The three lane routes start at
        // indices 1, 6 and 11, so they set out 5 apart.
        var lanes = new WaypointController { Lanes = [.. Enumerable.Range(0, Lanes).Select(StraightLane)] };
        SceneObject[] hops = [Point(-4, 0.6f, 4), Point(-2, 2.4f, 0), Point(2, 2.4f, -1), Point(4, 0.6f, 4)];
        var flyer = Walker(new Prueba1Route { transformsPath = hops }, MinionType.FireworksLauncher).At(-3, 0, 6.5f);
        Island(scene, WorldKind.Moon);
        scene.AddAll(
        [
            new SceneObject("Camera").At(0, 10, 16.5f).Turned(31, 180).With(new Camera()),
            new SceneObject("Lanes").With(lanes),
            Walker(new Prueba2ARoute { waypointController = lanes, numPoints = PointsPerRoute, indexPosInicial = 1 },
                MinionType.Miner),
            Walker(new Prueba2BRoute { waypointController = lanes, numPoints = PointsPerRoute, indexPosInicial = 6 },
                MinionType.GumChewer),
            Walker(new Prueba2BbisRoute { waypointController = lanes, numPoints = PointsPerRoute, indexPosInicial = 11 },
                MinionType.BananaPeelLauncher),
            flyer,
            .. hops,
            new SceneObject("Look-out").With(new PruebaDelanteODetras { target = hops[0] }),
            TestFrame("Path test", "Three routes over the lanes, and one through points of its own."),
        ]);
    }

    public static void Orbit(Scene scene)
    {
        // The orbit never looks down, so the island is raised to meet it.
        Island(scene, WorldKind.Candy).At(0, 2.5f, 0).With(new TestCompression());
        scene.AddAll(
            new SceneObject("Camera").With(new Camera { FieldOfView = 60 }, new CameraMovement()),
            TestFrame("Orbit test", "The camera circles the origin."));
    }

    /// <summary>
    /// Light and ground are made from the same world and time of day, so that they match. The
    /// island is returned so that Orbit can raise it.
    /// </summary>
    private static SceneObject Island(Scene scene, WorldKind world)
    {
        scene.Lighting = Diorama.LightingOf(world, TimeOfDay.Day);
        return scene.Add(Diorama.Build(world, TimeOfDay.Day));
    }

    /// <summary>
    /// Centres the lanes on the origin: lanes 0 to 2 lie at x = -1, 0 and 1. Cells / 2 is a
    /// whole-number division, 17 / 2 = 8, so cells 0 to 16 run from z = -8 to 8.
    /// </summary>
    private static Lane StraightLane(int lane) =>
        new([.. Enumerable.Range(0, Cells)
            .Select(cell => new Waypoint(new(lane - 1, 0, cell - Cells / 2), Quaternion.Identity))]);

    private static SceneObject Point(float x, float y, float z) => Solid(Ball(0.16f, Palette.Sun)).At(x, y, z);

    /// <summary>A minion that faces its object's left, with its route drawn in.</summary>
    private static SceneObject Walker(RouteTest route, MinionType type)
    {
        // The turn sits on an object between route and model, so the route can turn the outer
        // object without undoing it.
        var walker = new SceneObject(route.GetType().Name).With(route)
            .WithChildren(new SceneObject().Turned(y: -90).WithChildren(MinionTemplates.Model(type)));
        // The curve is known only when the route starts, which must happen with the walker already
        // in a scene. The drawing is added to the scene and not to the walker, or it would move
        // along with the minion. It is raised by 0.05 to lie just above the path.
        route.Started.Subscribe(walker, curve =>
            walker.Scene!.Add(Solid(Sweep(curve.PointAt, _ => 0.04f, curve.Points.Count, RouteTest.PreviewColor)
                .At(0, 0.05f, 0))));
        return walker;
    }
}
