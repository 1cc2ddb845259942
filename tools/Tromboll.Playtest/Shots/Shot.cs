namespace Tromboll.Playtest.Shots;

/// <summary>A picture, saved as its name + ".png": a fresh game is started, arranged, and drawn as it then stands.</summary>
public sealed record Shot(string Name, Action<ShotSession> Arrange)
{
    /// <summary>Long enough for the notice of a new player's first save to leave the screen.</summary>
    private const double SaveNoticeSeconds = 2;

    /// <summary>Takes the place of <c>--size</c>, for a sheet of models that needs more room.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Changes how the game starts.</summary>
    public Func<HeadlessGameOptions, HeadlessGameOptions> Options { get; init; } = options => options;

    /// <summary>A scene made on the spot, after it has run for a while.</summary>
    public static Shot OfScene(string name, Action<Scene> build, double seconds = 0.5) => new(name, session =>
    {
        session.Game.Open("Empty", _ => { });
        session.Game.RunFor(SaveNoticeSeconds);
        session.Game.Open(name, build);
        session.Game.RunFor(seconds);
    });

    /// <summary>Models side by side in a <see cref="Studio"/>.</summary>
    public static Shot OfModels(
        string name, Func<IEnumerable<SceneObject>> models, Studio? studio = null, double seconds = 0.5) =>
        OfScene(name, scene => (studio ?? new Studio()).Arrange(scene, models()), seconds);
}
