namespace Tromboll.Engine.Rendering.Video;

/// <summary>Plays a <see cref="VideoClip"/> on a stage of its own into <see cref="Picture"/>, which an image shows.</summary>
public sealed class VideoPlayer(int width = 1280, int height = 720) : Component, IScreenPainter
{
    private SceneObject? _stage;
    private Camera[] _cameras = [];
    private Sequence? _playback;
    private bool _announcesPrepared;

    /// <summary>Whether the next stage painted is another clip's than the last.</summary>
    private bool _opensStage;

    /// <summary>Changing it stops the old clip, and lets the renderer know that the old one's world is done with.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            _opensStage |= field != null && value != field;
            field = value;
            if (IsRunning && PlaysWhenShown) Play();
        }
    }

    public bool Loop { get; set; }

    /// <summary>Starts by itself when it is enabled, or is given a clip while enabled.</summary>
    public bool PlaysWhenShown { get; set; }

    public Sprite Picture { get; } = new(new RenderTexture(width, height) { Name = "Video" });

    public bool IsPlaying => _playback != null;

    /// <summary>Raised on the frame after <see cref="Prepare"/>, even without a clip, so that no screen waits for ever.</summary>
    public Signal Prepared { get; } = new();

    /// <summary>Raised at the clip's end, on every loop. Without looping its scene stays in the picture.</summary>
    public Signal Finished { get; } = new();

    int IScreenPainter.DrawOrder => int.MinValue;

    /// <summary>Builds the clip's scene and shows its first picture, standing still.</summary>
    public void Prepare()
    {
        Rewind();
        _announcesPrepared = true;
    }

    /// <summary>Plays from the start, unless it is playing already. Without a clip it finishes at once.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (_stage is not { IsAwake: false }) Rewind();

        Object.AddChild(_stage!);
        _playback = After(Clip?.Seconds ?? 0, ReachEnd);
    }

    /// <summary>Ends the clip's scene and clears the picture.</summary>
    public void Stop()
    {
        EndScene();
        Picture.Texture.Release();
    }

    void IScreenPainter.Paint(DrawList list)
    {
        foreach (var camera in _cameras)
        {
            if (_stage!.IsAwake ? !camera.IsRunning : !camera.Object.Active) continue;

            var pass = list.AddPass((RenderTexture)Picture.Texture);
            camera.Begin(pass, (float)width / height);
            (pass.OpensStage, _opensStage) = (_opensStage, false);
            pass.AddTree(_stage, camera.CullingMask);
            return;
        }
    }

    protected override void OnEnabled()
    {
        World.Graphics.Add(this);
        if (PlaysWhenShown && Clip != null) Play();
    }

    protected override void OnFrame()
    {
        if (!_announcesPrepared) return;
        _announcesPrepared = false;
        Prepared.Raise();
    }

    protected override void OnDisabled()
    {
        World.Graphics.Remove(this);
        Stop();
    }

    private void Rewind()
    {
        EndScene();
        _stage = new SceneObject("Video") { HasOwnSpace = true }.With(new Stage());
        if (Clip != null) _stage.AddChild(Clip.Build());
        _cameras = [.. _stage.AllInTree<Camera>()];
    }

    private void EndScene()
    {
        _playback?.Kill();
        _stage?.Destroy();
        (_playback, _stage, _cameras) = (null, null, []);
    }

    private void ReachEnd()
    {
        _playback = null;
        if (Loop && Clip is { Seconds: > 0 }) Play();
        Finished.Raise();
    }
}
