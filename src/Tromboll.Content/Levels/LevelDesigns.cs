/*
 * Lists the design of every level scene, from which LevelScene registers one scene each. Level and
 * Tutorial turn a row of the table into a LevelDesign with its own TrackLoop, and Of finds a
 * design again by its scene name. The table is built once, loops included, and shared from then
 * on.
 */
using static Tromboll.Content.Levels.TimeOfDay;
using static Tromboll.Content.Levels.WorldKind;

namespace Tromboll.Content.Levels;

/// <summary>The twenty levels of the map and the two tutorials.</summary>
public static class LevelDesigns
{
    /// <summary>
    /// Every length is a multiple of four, which also keeps it even, as a chequered floor needs.
    /// The bend of a loop grows with about the square of its lobes, so five lobes get a bulge of
    /// 0.06 at most, while two go up to 0.26.
    /// </summary>
    public static readonly IReadOnlyList<LevelDesign> All =
    [
        Tutorial(SceneNames.LocomotionTutorialLevel, Day, InGameController.TutorialModes.Locomotion),
        Tutorial(SceneNames.CharactersTutorialLevel, Afternoon, InGameController.TutorialModes.Characters),
        Level(101, Moon, Day, cells: 180, lobes: 2, bulge: 0.12f),
        Level(201, Candy, Day, cells: 184, lobes: 3, bulge: 0.10f),
        Level(202, Harbour, Day, cells: 200, lobes: 2, bulge: 0.20f),
        Level(301, Snow, Day, cells: 192, lobes: 4, bulge: 0.06f),
        Level(302, Moon, Afternoon, cells: 196, lobes: 3, bulge: 0.12f),
        Level(303, Neon, Day, cells: 188, lobes: 2, bulge: 0.16f),
        Level(401, Candy, Afternoon, cells: 208, lobes: 4, bulge: 0.08f),
        Level(402, Harbour, Afternoon, cells: 204, lobes: 3, bulge: 0.13f),
        Level(403, Snow, Afternoon, cells: 212, lobes: 2, bulge: 0.24f),
        Level(404, Neon, Afternoon, cells: 200, lobes: 4, bulge: 0.07f),
        Level(501, Moon, Night, cells: 216, lobes: 5, bulge: 0.05f),
        Level(502, Candy, Night, cells: 196, lobes: 2, bulge: 0.22f),
        Level(503, Harbour, Night, cells: 220, lobes: 4, bulge: 0.09f),
        Level(504, Snow, Night, cells: 208, lobes: 3, bulge: 0.14f),
        Level(505, Neon, Night, cells: 224, lobes: 5, bulge: 0.06f),
        Level(601, Moon, Afternoon, cells: 228, lobes: 4, bulge: 0.10f),
        Level(602, Candy, Day, cells: 232, lobes: 5, bulge: 0.06f),
        Level(603, Harbour, Afternoon, cells: 216, lobes: 2, bulge: 0.26f),
        Level(604, Snow, Night, cells: 236, lobes: 4, bulge: 0.10f),
        Level(605, Neon, Night, cells: 240, lobes: 3, bulge: 0.16f),
    ];

    /// <summary>
    /// The name must match exactly, case included; an unknown one throws, as First finds nothing.
    /// </summary>
    public static LevelDesign Of(string sceneName) => All.First(design => design.SceneName == sceneName);

    /// <summary>
    /// Moon and 101 give "Moon-101", so renaming a WorldKind member renames its scenes and changes
    /// their Seed. Even ids run clockwise and odd ones the other way.
    /// </summary>
    private static LevelDesign Level(int id, WorldKind world, TimeOfDay time, int cells, int lobes, float bulge) =>
        new(FormattableString.Invariant($"{world}-{id}"), world, time,
            new TrackLoop(cells, lobes, bulge, clockwise: id % 2 == 0));

    private static LevelDesign Tutorial(string sceneName, TimeOfDay time, InGameController.TutorialModes mode) =>
        new(sceneName, Moon, time, new TrackLoop(cells: 176, lobes: 2, bulge: 0.06f, clockwise: time == Day)) { Tutorial = mode };
}
