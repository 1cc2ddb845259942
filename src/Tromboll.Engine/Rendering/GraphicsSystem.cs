namespace Tromboll.Engine.Rendering;

/// <summary>A world's picture: the cameras and canvases that paint it, in order, into one draw list.</summary>
public sealed class GraphicsSystem(Application application, SceneManager scenes)
{
    private readonly List<IScreenPainter> _painters = [];
    private readonly List<CameraDirector> _directors = [];
    private readonly List<Camera> _textureCameras = [];
    private readonly DrawList _list = new();
    private readonly List<(Camera Camera, ScenePass Pass)> _opened = [];
    private readonly CanvasJob _canvases = new();

    /// <summary>What the cameras can see this frame.</summary>
    internal SceneContents Contents { get; } = new();

    /// <summary>
    /// What painting has allocated on pool threads, all frames together. A frame's allocations are this and those of the
    /// thread that called <see cref="Paint()"/>.
    /// </summary>
    public long AllocatedAside => _canvases.AllocatedAside;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize => application.WindowSize.ToVector();

    public void Add(IScreenPainter painter) => _painters.Add(painter);

    public void Remove(IScreenPainter painter) => _painters.Remove(painter);

    /// <summary>Lists what the last frame shows. A host calls it for the frames it draws; the list is reused.</summary>
    public DrawList Paint()
    {
        _list.Reset(ScreenSize, scenes.ScreenChanges);
        foreach (var camera in _textureCameras)
        {
            if (camera.IsAlive) _opened.Add((camera, camera.OpenPass(_list)));
        }

        SortPainters();

        // Each camera takes its place in the list first. The canvases above the last of them then paint on a pool thread
        // while the scene is gathered and the cameras fill their passes, which is most of a frame's painting.
        var aside = _painters.Count;
        while (aside > 0 && _painters[aside - 1] is Canvas) aside--;
        for (var i = 0; i < aside; i++)
        {
            if (_painters[i] is Camera { Target: null } camera) _opened.Add((camera, camera.OpenPass(_list)));
            else if (_painters[i] is not Camera) Paint(_painters[i]);
        }

        var isAside = aside < _painters.Count && _opened.Count > 0;
        if (isAside) _canvases.Start(_painters, aside, _list);
        Contents.Gather(scenes);
        foreach (var (camera, pass) in _opened) Guard.Run(static job => job.camera.Fill(job.pass), (camera, pass));
        _opened.Clear();
        if (isAside) _canvases.Finish();
        else
        {
            for (var i = aside; i < _painters.Count; i++) Paint(_painters[i]);
        }

        return _list;
    }

    internal void AddDirector(CameraDirector director) => _directors.Add(director);

    internal void RemoveDirector(CameraDirector director) => _directors.Remove(director);

    /// <summary>Runs after the late hooks, when everything that a camera follows has moved.</summary>
    internal void MoveCameras()
    {
        foreach (var director in _directors) Guard.Run(static one => one.Direct(), director);

        // Noted now, so that a camera which an end-of-frame routine switches off has still taken this frame's picture.
        _textureCameras.Clear();
        foreach (var painter in _painters)
        {
            if (painter is Camera { Target: not null } camera) _textureCameras.Add(camera);
        }
    }

    private void Paint(IScreenPainter painter) => Guard.Run(static job => job.painter.Paint(job.list), (painter, list: _list));

    /// <summary>By insertion, which keeps equal orders as they came and has next to nothing to do on a sorted list.</summary>
    private void SortPainters()
    {
        for (var i = 1; i < _painters.Count; i++)
        {
            for (var j = i; j > 0 && _painters[j].DrawOrder < _painters[j - 1].DrawOrder; j--)
                (_painters[j], _painters[j - 1]) = (_painters[j - 1], _painters[j]);
        }
    }
}
