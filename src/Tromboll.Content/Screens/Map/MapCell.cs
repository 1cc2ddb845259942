/*
 * Builds the parts of the map that belong to a level, and the bridges and arrows between islands.
 * Build gathers the island, its tokens and its pin into a HexagonScript, which holds the cell's
 * state, and two callbacks then read that state each frame to set the look. The island lives in
 * the world, while its pin and done mark are widgets under a shared parent that MapCamera keeps
 * over their points. The map's layout decides where the islands stand and which lead to which.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Looks;
using Tromboll.Content.Levels;
using Tromboll.Game.Screens.Session.Map;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Map;

/// <summary>One level of the map: its island, its tokens, the pin over it and the ways that lead on.</summary>
public static class MapCell
{
    /// <summary>An island out of reach keeps a hint of its colours, so that its world can still be told.</summary>
    private const float OutOfReachGrey = 0.62f;

    private const float CharacterScale = 1.15f;

    /// <summary>
    /// The pressable box is 3.5 wide and 3.6 deep, around the island's middle, and reaches from the
    /// sea up to 0.9.
    /// </summary>
    private static readonly Bounds Pressable = new(new(-1.75f, MapLayout.SeaLevel, -1.8f), new(1.75f, 0.9f, 1.8f));

    /// <summary>
    /// Adds two widgets to pins and two entries to the camera's list, so it should run once per
    /// level and map. The caller has to put the cell's object into the scene, since only its script
    /// is returned.
    /// </summary>
    public static HexagonScript Build(int levelId, Widget pins, MapCamera camera)
    {
        // The level's model leads to its design by the scene's name, and the design gives the
        // world and the time of day.
        var design = LevelDesigns.Of(ModelOf(levelId).SceneName);
        var place = MapLayout.PlaceOf(levelId);
        // Rows give the variant, counted from zero: row 1 takes variant 0.
        var island = MapIsland.Of(design, variant: MapLayout.RowOf(levelId) - 1);
        var halo = MapModels.Show(MapModels.Halo, new Material());
        // The two uses of Leads run in opposite directions: the required levels are those that
        // lead here, while the arrows go to those this one leads to. Enum.Parse needs the design's
        // time to have a namesake in LevelTime and throws otherwise.
        var cell = new HexagonScript
        {
            LevelId = levelId,
            Row = MapLayout.RowOf(levelId),
            RequiredLevelIds = [.. MapLayout.LevelIds.Where(other => MapLayout.Leads(other, levelId))],
            LevelTime = Enum.Parse<LevelTime>(design.Time.ToString()),
            CameraPosition = MapLayout.ViewFrom(place),
            canvasLocation = Box(1, 1),
            Button = new Button(design.SceneName).Sized(130).Pinned(Anchor.Centre),
            locatorEmpty = halo,
            characterLock = Medallion(out var face, out _, 104)
                .WithChildren(Icon(Icons.Padlock, 60).Pinned(Anchor.BottomRight, 14, -12)).Pinned(Anchor.Centre, 112, 6),
            characterLockFace = face,
            characterEmpty = Stand(0.7f, -0.85f, CharacterScale * 0.85f),
            leaderEmpty = Stand(-0.2f, -1.05f, CharacterScale),
            songProp = Token(MapModels.Record, -1, -0.85f),
            endingProp = Token(MapModels.ClapperBoard, 0.95f, -0.8f),
            challengeProp = Token(MapModels.Flag, -1.2f, -0.35f),
            LinesPath = new SceneObject("Ways").WithChildren(MapLayout.LevelIds.Where(other => MapLayout.Leads(levelId, other))
                .Select(other => Way(Vector3.Zero, MapLayout.PlaceOf(other) - place))),
        };

        var done = Icon(Icons.Done, 84);
        pins.WithChildren(done, cell.canvasLocation.WithChildren(Pin(cell)));
        // MapCamera sets the place and scale of both widgets every frame and would overwrite any
        // set elsewhere, so a pin's own motion belongs on its children. The points are fixed in
        // the world: the done mark beside the island, the pin 2.55 above it.
        camera.Pins.Add((done, place + new Vector3(1.6f, -0.1f, -1.05f)));
        camera.Pins.Add((cell.canvasLocation, place + new Vector3(0, 2.55f, 0.8f)));

        // The props share their material with the levels, so each island greys copies of its own.
        var materials = island.AllInTree<MeshRenderer>().Where(renderer => !renderer.Material.Unlit)
            .Select(renderer => renderer.Material = renderer.Material.Clone()).ToArray();
        new SceneObject(design.SceneName).At(place)
            .With(cell, new HexagonCollider { hexagonScript = cell, Box = Pressable })
            .With(new Motion((_, _) =>
            {
                // Pin fades its sign out when the button cannot be used, so the done mark takes
                // over just then, provided the cell's canvas is active.
                done.Active = cell.canvasLocation.Active && !cell.Button.Interactable;
                // Saturation 1 gives no grey, 0.5 gives 0.31 and 0 gives the full 0.62. Only the
                // island's lit materials are in the list; tokens and halo keep their colours.
                foreach (var material in materials) material.Grey = OutOfReachGrey * (1 - cell.HexagonSaturation);
            }))
            .WithChildren(island, halo, cell.characterEmpty, cell.leaderEmpty, cell.songProp, cell.endingProp, cell.challengeProp,
                cell.LinesPath);
        return cell;
    }

    /// <summary>A spot for a character, who then faces the camera.</summary>
    public static SceneObject Stand(float x, float z, float scale = CharacterScale) =>
        new SceneObject("Stand").At(x, 0, z).Turned(x: -14, y: 180).Scaled(scale);

    /// <summary>Arrows that hop along the bridge between two islands.</summary>
    public static SceneObject Way(Vector3 from, Vector3 to) => Between(from, to).WithChildren(Enumerable.Range(0, 3).Select(i =>
    {
        // Each arrow needs a material of its own, because the start of the hop is stored there.
        // The starts are 0, 0.14 and 0.28, from the rearmost arrow to the foremost, so the hop
        // travels the way the path leads.
        var material = MapModels.Inked(hop: 0.14f);
        material.AnimationStart = i * 0.14;
        return MapModels.Show(MapModels.Chevron, material).At(0, 0.08f, (i - 1) * 0.55f);
    }));

    /// <summary>
    /// The bridge is placed and turned but not stretched, so its mesh has to suit the distance
    /// between islands.
    /// </summary>
    public static SceneObject Bridge(Vector3 from, Vector3 to) =>
        Between(from, to).With(new MeshRenderer(MapModels.Bridge, new() { Rim = 0 }));

    /// <summary>
    /// First throws when no level has this id, so ids in the layout must exist in the model data.
    /// </summary>
    private static LevelModel ModelOf(int levelId) =>
        GameManager.Instance.ModelData.LevelModels.First(level => level.LevelId == levelId);

    /// <summary>
    /// Stands halfway and turns its z axis towards the goal. From (0, 0, 0) to (4, 0, 0) gives the
    /// place (2, 0, 0) and a turn of 90°; a goal straight along z gives 0°. A difference in height
    /// moves the middle but adds no tilt.
    /// </summary>
    private static SceneObject Between(Vector3 from, Vector3 to) =>
        new SceneObject().At((from + to) / 2).Turned(y: float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)));

    /// <summary>
    /// The half turn makes the token face the same way as the characters on their stands.
    /// </summary>
    private static SceneObject Token(Mesh mesh, float x, float z) =>
        MapModels.Show(mesh, MapModels.Inked(hop: 0.06f)).At(x, 0, z).Turned(y: 180);

    /// <summary>A play sign over a level that can be played, swollen and golden when selected.</summary>
    private static Widget Pin(HexagonScript cell)
    {
        // The sign is what bobs and swells; the box around it stays put, and so does the lock
        // beside it.
        var sign = Box(104, 104,
            Icon(Icons.Expand, 60).Pinned(Anchor.Bottom, 0, -40).As(out var tip),
            Medallion(out var icon, out var plate, 104));
        icon.Scaled(0.68f).At(4, 0).Sprite = Icons.Play;
        // Kept between frames by the callback, one for each pin, so that the swelling can follow
        // its goal gradually.
        var swell = 0f;
        var pin = Box(1, 1, cell.Button.WithChildren(sign.Bobbing(7, 1.2f)), cell.characterLock);
        return pin.Moved((_, seconds) =>
        {
            // The halo doubles as the mark of selection: whoever turns it on also turns this pin
            // golden.
            var isSelected = cell.locatorEmpty.Active;
            (pin.Alpha, pin.IgnoresPointer) = cell.Button.Interactable ? (1, false) : (0, true);
            // Hovering swells the sign as selection does but leaves its colour alone. The scale
            // runs from 0.9 at rest to 1.15 when fully swollen.
            swell = ControlLook.Follow(swell, isSelected || cell.Button.IsHovered, seconds);
            sign.Scaled(0.9f + 0.25f * swell);
            plate.Color = tip.Color = isSelected ? Palette.Sun : Palette.Mint;
        });
    }
}
