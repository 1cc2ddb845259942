using System.Diagnostics;

namespace Tromboll.Playtest.Campaigns;

/// <summary>
/// Draws every frame of a game as its window would, and notes how much memory the process holds in each screen: the most,
/// what it was made of at that moment, and what is left as the screen goes.
/// </summary>
internal sealed class MemoryWatch
{
    /// <summary>Reading the process's figures costs a little, and a screen lasts far longer than this.</summary>
    private const int FramesBetweenReadings = 15;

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
            return Megabytes(_process.PeakWorkingSet64);
        }
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (double)(1 << 20));

    private void Draw()
    {
        _screen.Show(_game.World.Graphics.Paint());
        var scene = _game.World.Scenes.Loaded is [.., var top] ? top.Name : "";
        if (scene != _current?.Scene || ++_frames % FramesBetweenReadings == 0) Read(scene);
    }

    private void Read(string scene)
    {
        var now = Reading.Take(_screen.Renderer);
        if (scene != _current?.Scene)
        {
            if (_current is not null) Report(_current);
            var held = GlInventory.Describe(_screen.Renderer.Holdings);
            Stretches.Add(_current = new Stretch(scene, now) { FirstHeld = held, PeakHeld = held });
        }

        if (now.Resident > _current.Peak.Resident)
            (_current.Peak, _current.PeakHeld) = (now, GlInventory.Describe(_screen.Renderer.Holdings));
        _current.Last = now;
    }

    private static void Report(Stretch stretch) => Console.Error.WriteLine(
        $"  {stretch}\n    OpenGL held on entry: {stretch.FirstHeld}\n    and at the peak: {stretch.PeakHeld}");

    /// <summary>What the process holds at a moment, in megabytes.</summary>
    /// <param name="Resident">All of it.</param>
    /// <param name="Mapped">Pages of files: the code of the runtime, the libraries and the game.</param>
    /// <param name="Managed">What the garbage collector has taken from the system, free room in its heap included.</param>
    /// <param name="Live">What the last collection found in use.</param>
    /// <param name="Native">The rest: what native libraries allocated, OpenGL and its driver most.</param>
    /// <param name="Pictures">OpenGL's copies of pictures, as the renderer counts them; its working buffers and meshes beside them.</param>
    /// <param name="FreeInPools">What the C library holds free in its pools, handed back to the system or not.</param>
    public sealed record Reading(
        double Resident, double Mapped, double Managed, double Live, double Native, double Pictures, double Buffers, double Meshes,
        double FreeInPools)
    {
        public static Reading Take(Desktop.Graphics.GlRenderer renderer)
        {
            var (resident, anonymous) = Rollup();
            var gc = GC.GetGCMemoryInfo();
            var managed = Megabytes(gc.TotalCommittedBytes);
            return new Reading(
                resident, resident - anonymous, managed, Megabytes(gc.HeapSizeBytes - gc.FragmentedBytes),
                Math.Max(anonymous - managed, 0), Megabytes(renderer.TextureBytes), Megabytes(renderer.BufferBytes),
                Megabytes(renderer.MeshBytes), Megabytes(CLibrary.FreeInPools()));
        }

        /// <summary>The resident and the anonymous megabytes, from the kernel's sums over all mappings.</summary>
        private static (double Resident, double Anonymous) Rollup()
        {
            var (resident, anonymous) = (0L, 0L);
            foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal)) resident = Kilobytes(line);
                else if (line.StartsWith("Anonymous:", StringComparison.Ordinal)) anonymous = Kilobytes(line);
            }

            return (Megabytes(resident << 10), Megabytes(anonymous << 10));
        }

        private static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

        public override string ToString() => FormattableString.Invariant(
            $"{Resident} MB: {Mapped} of files, {Managed} managed ({Live} live), {Native} native, of which pictures {Pictures}, buffers {Buffers} and meshes {Meshes}; {FreeInPools} free in the C library's pools");
    }

    /// <summary>A screen's time on top, and the memory held in it.</summary>
    public sealed record Stretch(string Scene, Reading First)
    {
        public Reading Peak { get; set; } = First;
        public Reading Last { get; set; } = First;

        /// <summary>What OpenGL held on entry and at the peak, by <see cref="GlInventory"/>.</summary>
        public required string FirstHeld { get; init; }

        public required string PeakHeld { get; set; }

        public override string ToString() =>
            FormattableString.Invariant($"{Scene}: {First.Resident} MB on entry, {Last.Resident} on leaving; at most {Peak}");
    }
}
