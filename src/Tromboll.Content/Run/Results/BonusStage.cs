using Tromboll.Content.Art;
using Tromboll.Content.Levels;
using Tromboll.Content.Props.Crowd;
using static Tromboll.Game.Run.Results.BonusGameController;

namespace Tromboll.Content.Run.Results;

/// <summary>Where the bonus round is played: a bandstand on the track itself, at one of three places round the loop.</summary>
public static class BonusStage
{
    private const int Presets = 3;

    /// <summary>Cells from the stage to the unseen team: past the camera, and running away from it.</summary>
    private const int TeamLead = 24;

    /// <summary>The six places, the leader's first: across, the height of the drum, and toward the camera.</summary>
    private static readonly (float X, float Height, float Z, Color Color)[] Places =
    [
        (0, 0.3f, 1.1f, Palette.Berry),
        (1, 0.2f, 0.6f, Palette.Sky),
        (-1, 0.2f, 0.6f, Palette.Mint),
        (1.75f, 0.45f, -0.3f, Palette.Lilac),
        (-1.75f, 0.45f, -0.3f, Palette.Sun),
        (0, 1.15f, -0.85f, Palette.Sky),
    ];

    private static readonly Template[] PlaceHolders = [.. Places.Select(place => PlaceHolder(place.Height, place.Color))];

    public static SceneObject Build(TrackLoop loop) => RunRig.Tagged(Tags.BonusGame).With(new BonusGameController
    {
        bonusGameInfo = [.. Enumerable.Range(0, Presets).Select(i => Preset(loop, loop.Length * (2 * i + 1) / (2 * Presets)))],
    });

    private static BonusGameInfo Preset(TrackLoop loop, int cell)
    {
        var (origin, facing) = (loop.PointAt(cell), loop.RotationAt(cell));
        return new BonusGameInfo(
            startCameraInfo: Camera(from: new(0, 2.2f, 8.2f), to: new(0, 1.2f, 0)),
            exitCameraInfo: Camera(from: new(0, 2.5f, 11), to: new(-2.45f, 1.3f, 0)), // The results take the screen's right.
            new PlaceHolderInfo(Bandstand.Template, origin, facing.ToEuler()),
            [.. Places.Select((place, i) =>
                new PlaceHolderInfo(PlaceHolders[i], At(new(place.X, Bandstand.FloorHeight + place.Height, place.Z)),
                    facing.ToEuler()))],
            new TrombollInfo(forceNextPosition: true, new Vector2Int(TrackLoop.CentreLane, cell + TeamLead)));

        Vector3 At(Vector3 onStage) => origin + facing.Turn(onStage);

        CameraInfo Camera(Vector3 from, Vector3 to) =>
            new(At(from), Rotations.Looking(At(to) - At(from)).ToEuler(), fieldOfView: 32);
    }

    private static Template PlaceHolder(float height, Color color)
    {
        var drum = new ScreenLazy<Mesh>(() => PartyProps.Drum(0.42f, height, color).ToMesh("Drum"));
        return new Template("PlaceHolder", () => new SceneObject().WithChildren(Audience.Cheer())
            .With(new MeshRenderer(drum.Value, PartyProps.Paint), new BonusGamePlaceHolderController()));
    }
}
