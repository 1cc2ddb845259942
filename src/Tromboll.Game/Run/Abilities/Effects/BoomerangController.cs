namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>Throws a boomerang down the leader's lane and back. It breaks what it meets, whoever leads by then.</summary>
public sealed class BoomerangController : AbilityEffect
{
    /// <summary>The share of the way ahead that it points to.</summary>
    private const float LookAhead = 0.105f;

    public required SceneObject boomerang { get; init; }

    /// <summary>Seconds for each cell, at any tempo.</summary>
    public double onePathMovementDuration { get; init; } = 0.1;

    public override void Activate(float shotRange, int _)
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is not { } track
            || RequireTagged<InGameCharacterScript>(Tags.VirtualCharacter) is not { } leader) return;

        // It sets off from the cell that this press takes the leader to.
        var (lane, start) = leader.CurrentPos + new Vector2Int(0, 1);
        var route = GetBoomerangRoutePositions(track, lane, start, shotRange);

        var flight = Begin();
        boomerang.PlaceAt(track.WorldWaypoint(lane, start));
        boomerang.Active = true;
        Darkening?.AbilityOn();
        flight.Append(DoBoomerangForward(route)).Append(DoBoomerangBack(route)).Call(Deactivate);
    }

    public override void TurnOff() { }

    // Off the leader, who moves on while it flies.
    protected override void OnCreated()
    {
        base.OnCreated();
        boomerang.SetParent(null, keepWorldPose: true);
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        boomerang.Active = false;
        Darkening?.AbilityOff();
    }

    /// <summary>The middle of each cell from the start to as far as it flies.</summary>
    private static Vector3[] GetBoomerangRoutePositions(WaypointController track, int lane, int start, float shotRange) =>
        [.. Enumerable.Range(start, (int)MathF.Ceiling(shotRange) + 1).Select(position => track.WorldPosition(lane, position))];

    private PathTween DoBoomerangForward(Vector3[] route) => Along(route[1..]);

    private PathTween DoBoomerangBack(Vector3[] route) => Along([.. Enumerable.Reverse(route[..^1])]);

    private PathTween Along(Vector3[] points) =>
        boomerang.TweenPath(points, onePathMovementDuration * points.Length).LookingAhead(LookAhead);
}
