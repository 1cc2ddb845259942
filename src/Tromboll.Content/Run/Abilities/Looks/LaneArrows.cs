using Tromboll.Content.Props.Models;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>A motif on each cell that a throw down the runner's lane would reach. Its object's scale is the range.</summary>
internal sealed class LaneArrows(AbilityStyle style) : BeatDrawing
{
    private const float Size = 0.22f;

    private InGameCharacterScript? _runner;
    private WaypointController? _track;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _runner = Object.FindInParents<InGameCharacterScript>();
        _track = World.Scenes.FindTagged<WaypointController>(Tags.WaypointController);
    }

    protected override void Draw(ScenePass pass, in Matrix4x4 pose, float beat)
    {
        if (_runner is null || _track is null) return;

        // The throw starts a cell ahead of the runner.
        var (lane, position) = _runner.CurrentPos;
        for (var ahead = 1; ahead <= MathF.Ceiling(Object.LocalScale.Z) + 1; ahead++)
        {
            var cell = _track.WorldWaypoint(lane, position + ahead);
            var place = AbilityStyle.Lying(Size) * Matrix4x4.CreateFromQuaternion(cell.rotation);
            place.Translation = cell.position + Vector3.UnitY * FloorMarks.Lift;
            var shimmer = 0.88f + 0.12f * float.CosPi(beat - ahead / 3f);
            pass.Add(style.Motif.Mesh, AbilityStyle.Thread, place, style.Color.Lighter(0.3f).WithAlpha(shimmer));
        }
    }
}
