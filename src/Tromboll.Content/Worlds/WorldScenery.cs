using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using Tromboll.Content.Worlds.Themes;

namespace Tromboll.Content.Worlds;

/// <summary>A level's world, laid along its loop: the track, the scenery, the horizon and the light they are seen in.</summary>
public static class WorldScenery
{
    /// <summary>Gives a scene the world's light, and returns the world for it to add.</summary>
    public static SceneObject Stage(Scene scene, LevelDesign design)
    {
        scene.Lighting = LightingOf(design.World, design.Time);
        return Build(design);
    }

    /// <summary>
    /// It belongs at the origin, and under the light of <see cref="LightingOf"/>, which bends it to its horizon.
    /// </summary>
    public static SceneObject Build(LevelDesign design)
    {
        var (theme, movers) = (ThemeOf(design.World), Movers.Build());
        return new SceneObject("World") { Layer = RenderLayers.EnvironmentLayer }
            .With(new Surroundings(theme, design.Time), new Scenery(theme, design, movers))
            .WithChildren(
                movers.Object,
                new SceneObject("Air") { Layer = RenderLayers.EnvironmentLayer }
                    .With(new Airborne(), new ParticleEmitter(theme.Air)));
    }

    public static Lighting LightingOf(WorldKind world, TimeOfDay time) => ThemeOf(world).LightingAt(time);

    internal static Theme ThemeOf(WorldKind world) => world switch
    {
        WorldKind.Moon => MoonFair.Theme,
        WorldKind.Candy => CandyOrchard.Theme,
        WorldKind.Harbour => HarbourWalk.Theme,
        WorldKind.Snow => SnowVillage.Theme,
        _ => NeonRooftops.Theme,
    };
}
