namespace Tromboll.Engine.Rendering;

/// <summary>A world's picture: the cameras and canvases that paint it, in order, into one draw list.</summary>
public sealed class GraphicsSystem(Application application, SceneManager scenes)
{
    private readonly List<IScreenPainter> _painters = [];
    private readonly List<CameraDirector> _directors = [];
    private readonly List<Camera> _textureCameras = [];
    private readonly DrawList _list = new();

    /// <summary>What the cameras can see this frame.</summary>
    internal SceneContents Contents { get; } = new();

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize => application.WindowSize.ToVector();

    public void Add(IScreenPainter painter) => _painters.Add(painter);

    public void Remove(IScreenPainter painter) => _painters.Remove(painter);

    /// <summary>Lists what the last frame shows. A host calls it for the frames it draws; the list is reused.</summary>
    public DrawList Paint()
    {
        _list.Reset(ScreenSize, scenes.ScreenChanges);
        Contents.Gather(scenes);
        foreach (var camera in _textureCameras)
        {
            if (camera.IsAlive) Paint(camera);
        }

        SortPainters();
        for (var i = 0; i < _painters.Count; i++)
        {
            if (_painters[i] is not Camera { Target: not null }) Paint(_painters[i]);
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
