using System.Diagnostics;

namespace Tromboll.Playtest.Campaigns;

/// <summary>
/// Draws every frame of a game as its window would, and notes how much memory the process holds in each screen: the most,
/// and what is left as the screen goes.
/// </summary>
internal sealed class MemoryWatch
{
    /// <summary>Reading the process's figures costs a little, and a screen lasts far longer than this.</summary>
    private const int FramesBetweenReadings = 15;

    private const double BytesPerMegabyte = 1 << 20;

    private readonly HeadlessGame _game;
    private readonly HiddenScreen _screen;
    private readonly Process _process = Process.GetCurrentProcess();
    private int _frames;
    private Stretch? _current;

    public MemoryWatch(HeadlessGame game, HiddenScreen screen)
    {
        (_game, _screen) = (game, screen);
        game.FrameEnded += Draw;
    }

    /// <summary>Each screen in the order they came, a screen seen twice once for each time.</summary>
    public List<Stretch> Stretches { get; } = [];

    /// <summary>The most that the process has held at any moment, in megabytes.</summary>
    public double PeakMegabytes
    {
        get
        {
            _process.Refresh();
            return Math.Round(_process.PeakWorkingSet64 / BytesPerMegabyte);
        }
    }

    private void Draw()
    {
        _screen.Show(_game.World.Graphics.Paint());
        var scene = _game.World.Scenes.Loaded is [.., var top] ? top.Name : "";
        if (scene != _current?.Scene || ++_frames % FramesBetweenReadings == 0) Read(scene);
    }

    private void Read(string scene)
    {
        _process.Refresh();
        var megabytes = Math.Round(_process.WorkingSet64 / BytesPerMegabyte);
        if (scene != _current?.Scene)
        {
            if (_current is not null) Report(_current);
            Stretches.Add(_current = new Stretch(scene, megabytes));
        }

        _current.Peak = Math.Max(_current.Peak, megabytes);
        _current.Last = megabytes;
        _current.Managed = Math.Round(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte);
        _current.Textures = _screen.Renderer.TextureCount;
        _current.Pictures = Math.Round(_screen.Renderer.TextureBytes / BytesPerMegabyte);
        _current.Meshes = Math.Round(_screen.Renderer.MeshBytes / BytesPerMegabyte);
    }

    private static void Report(Stretch stretch) => Console.Error.WriteLine($"  {stretch}");

    /// <summary>A screen's time on top, and the resident megabytes in it.</summary>
    public sealed record Stretch(string Scene, double First)
    {
        public double Peak { get; set; } = First;
        public double Last { get; set; } = First;
        public double Managed { get; set; }
        public int Textures { get; set; }

        /// <summary>The megabytes of OpenGL's copies, as the renderer counts them.</summary>
        public double Pictures { get; set; }

        public double Meshes { get; set; }

        public override string ToString() =>
            FormattableString.Invariant($"{Scene}: {First} MB on entry, {Peak} at most, {Last} on leaving; ")
            + FormattableString.Invariant($"{Managed} MB managed, {Textures} pictures of {Pictures} MB, meshes of {Meshes} MB");
    }
}
