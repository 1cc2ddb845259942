namespace Tromboll.Game.Track;

/// <summary>Puts things on the track and books their removal.</summary>
public static class BoardPlacement
{
    public static void PlaceAt(this SceneObject self, Waypoint waypoint) => (self.Position, self.Rotation) = waypoint;

    public static SceneObject CreateAt(this Template template, Waypoint waypoint, SceneObject? parent) =>
        template.Create(parent, waypoint.position, waypoint.rotation);

    /// <summary>An instance at another object's pose and under the same parent, so that it outlives that object.</summary>
    public static SceneObject CreateBeside(this Template template, SceneObject other) =>
        template.Create(other.Parent, other.Position, other.Rotation);

    /// <summary>Has the object removed once the team is well past a beat, if it is of a kind that is removed so.</summary>
    public static SceneObject BookedFor(this SceneObject self, int beat)
    {
        self.Find<DestroyUnusedGameObjects>()?.ScheduleUnusedGameObject(beat, 0);
        return self;
    }
}
