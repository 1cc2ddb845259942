namespace Tromboll.Content.Worlds.Staging;

/// <summary>Keeps the source of a world's snow, petals or sparks over the ground that the run's camera sees.</summary>
internal sealed class Airborne : Component
{
    private const float Ahead = 17;
    private const float Height = 2.5f;

    /// <summary>What every world's air starts from: specks that come and go all over the view.</summary>
    public static readonly ParticleEffect Specks = new()
    {
        Rate = 22,
        Capacity = 220,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(20, 4, 20),
        Lifetime = (3, 4.5f),
        Speed = (0.05f, 0.3f),
        Sway = 0.25f,
        Size = (0.07f, 0.14f),
        SizeOverLife = OverLife.Twinkle,
    };

    private SceneObject? _camera;

    protected override void OnFirstFrame() => _camera = World.Scenes.FindTagged(Tags.DefaultCamera);

    protected override void OnFrame()
    {
        if (_camera is not null) Object.Position = _camera.ToWorld(Vector3.UnitZ * Ahead) with { Y = Height };
    }
}
