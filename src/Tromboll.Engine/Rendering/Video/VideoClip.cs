namespace Tromboll.Engine.Rendering.Video;

/// <summary>A video: a little scene that plays itself, seen through the first active <see cref="Camera"/> in it.</summary>
/// <param name="Build">Makes the scene as it stands at time 0. Its hooks start its story when playing begins.</param>
public sealed record VideoClip(double Seconds, Func<SceneObject> Build);
