using Tromboll.Content.Levels;
using Tromboll.Content.Sound;
using Tromboll.Content.Worlds;

namespace Tromboll.Content.Clips.Script;

/// <summary>A clip as it is written and played: a set, roles with their directions, a camera and cues, timed in beats.</summary>
internal sealed class Screenplay : Component
{
    private readonly SceneObject _root;
    private readonly List<Role> _roles = [];
    private readonly PriorityQueue<Action, float> _cues = new();
    private readonly AudioSource _effects = new() { Output = GameMixer.Current.Effects };
    private readonly float _bpm;
    private AudioSource? _music;
    private double _startedAt;

    private Screenplay(WorldKind world, TimeOfDay time, float bpm)
    {
        _bpm = bpm;
        Set = new FilmSet(this, WorldScenery.ThemeOf(world), time);
        Camera = new CameraCrew(Set.Lighting);
        _root = new SceneObject("Screenplay").With(this, _effects).WithChildren(Set.Object, Camera.Object, Floor);
    }

    public FilmSet Set { get; }

    public CameraCrew Camera { get; }

    /// <summary>Where the actors' shadows fall.</summary>
    public SceneObject Floor { get; } = new("Floor");

    /// <param name="write">Writes the script, anew for every showing.</param>
    public static VideoClip Film(WorldKind world, TimeOfDay time, float beats, float bpm, Action<Screenplay> write) =>
        new(beats * 60.0 / bpm, () =>
        {
            var play = new Screenplay(world, time, bpm);
            write(play);
            play.Show(0);
            return play._root;
        });

    public Actor Cast(Plush who, Mark mark) => Enlist(new Actor(this, who, mark), _root);

    /// <summary>A clip shares its world, so the model loses whatever a run could find or bump into.</summary>
    public Role Prop(SceneObject model, Mark mark)
    {
        foreach (var part in model.SelfAndDescendants()) part.Tag = null;
        foreach (var trigger in model.AllInTree<Trigger>()) trigger.Enabled = false;
        return Enlist(new Role(this, model, mark), _root);
    }

    /// <summary>Something laid over the picture; see <see cref="CameraCrew.Glass"/>.</summary>
    public Role Overlay(SceneObject model, Mark mark) => Enlist(new Role(this, model, mark), Camera.Glass);

    /// <summary>Particles from one beat until another; the last of them live on.</summary>
    public Role Emit(float beat, float until, ParticleEffect effect, Mark mark)
    {
        var emitter = new ParticleEmitter(effect) { PlaysOnEnable = false };
        Cue(beat, emitter.Play);
        Cue(until, emitter.Stop);
        return Prop(new SceneObject("Particles").With(emitter), mark);
    }

    public void Burst(float beat, Template burst, Mark mark) => Cue(beat, () => _root.AddChild(burst.Build().At(mark.At(beat))));

    public void Sound(float beat, string name)
    {
        var clip = Sounds.Clip(name);
        Cue(beat, () => _effects.PlayOneShot(clip));
    }

    /// <summary>Plays a song's loop from the first beat.</summary>
    public AudioSource Music(string song)
    {
        var source = _music = MusicObjects.PreviewSource();
        source.Clip = World.Current.Assets.Clip(SongData.LoopPath(song));
        _root.Add(source).Preload();

        // A level may have left the music muffled.
        Cue(0, () => World.Audio.Mixer.TransitionTo(GameMixer.Open, 0));
        return source;
    }

    public void Cue(float beat, Action action) => _cues.Enqueue(action, beat);

    protected override void OnCreated()
    {
        // The story keeps time with its song, which starts a little ahead so that its first note is heard.
        _startedAt = Time.Now + (_music?.PlayFromStart() ?? 0);
        Set.KeepTime(_startedAt, _bpm);
    }

    protected override void OnFrame()
    {
        var beat = (float)Math.Max(Time.Now - _startedAt, 0) * _bpm / 60;
        Show(beat);
        while (_cues.TryPeek(out _, out var due) && due <= beat) _cues.Dequeue()();
    }

    private T Enlist<T>(T role, SceneObject parent) where T : Role
    {
        _roles.Add(role);
        parent.AddChild(role.Object);
        return role;
    }

    private void Show(float beat)
    {
        foreach (var role in _roles) role.Show(beat);
        Camera.Show(beat);
    }
}
