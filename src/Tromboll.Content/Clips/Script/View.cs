namespace Tromboll.Content.Clips.Script;

/// <summary>What the camera looks at, and from where.</summary>
/// <param name="Yaw">Degrees round from the front, toward +x.</param>
/// <param name="Pitch">Degrees from above.</param>
internal readonly record struct View(Mark Focus, float Distance, float Yaw = 0, float Pitch = 8);
