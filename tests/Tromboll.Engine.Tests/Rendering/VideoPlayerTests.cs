/*
 * Plays a one second clip, which is itself a small scene, and traces the player's signals and the
 * life of that scene with their times. The constructor wires both signals and a probe to the
 * trace. Each test then prepares or plays, runs frames and compares the whole trace.
 */
namespace Tromboll.Engine.Tests.Rendering;

public sealed class VideoPlayerTests : BareWorld
{
    private readonly VideoPlayer _player;

    public VideoPlayerTests()
    {
        _player = Spawn().Add(new VideoPlayer
        {
            Clip = new VideoClip(1, () => new SceneObject().WithChildren(
                new SceneObject().With(new Camera()),
                new SceneObject().At(0, 0, 5).With(new MeshRenderer(Mesh.Square), new Probe(NoteLife)))),
        });
        _player.Prepared.Subscribe(Owner, Note("prepared"));
        _player.Finished.Subscribe(Owner, Note("finished"));
    }

    [Fact]
    public void A_prepared_clip_stands_still_until_played_and_shows_only_in_its_own_picture()
    {
        Spawn().Add(new Camera());
        (RenderTexture?, int)[] Passes() =>
            [.. World.Graphics.Paint().Passes.ToArray().Select(pass => (pass.Target, pass.Triangles))];
        (RenderTexture?, int)[] expected = [((RenderTexture)_player.Picture.Texture, 2), (null, 0)];

        _player.Prepare();
        Run(0.5, framesPerSecond: 10);
        Assert.Equal(expected, Passes());
        _player.Play();
        Run(3);

        Assert.Equal(expected, Passes());
        // The hooks of the clip's scene wait for Play at 0.5, and one second later it finishes. It
        // is not destroyed then, so the last picture stays.
        AssertTrace("prepared@0.1 created@0.5 finished@1.5");
    }

    [Fact]
    public void A_loop_starts_a_fresh_scene_and_hiding_the_player_ends_it()
    {
        _player.Loop = true;
        _player.Play();
        Run(1.5, framesPerSecond: 10);
        _player.Object.Active = false;
        Run(2, framesPerSecond: 10);

        // The new scene is created before the old one is destroyed in the same frame. Hiding at
        // 1.5 takes effect in the next frame.
        AssertTrace("created@0 created@1 finished@1 destroyed@1 destroyed@1.6");
    }

    [Fact]
    public void A_missing_clip_keeps_nobody_waiting()
    {
        _player.Clip = null;
        // Playing from within the signal checks that a caller who waits for both signals still
        // gets both without a clip.
        _player.Prepared.Subscribe(Owner, _player.Play);
        _player.Prepare();
        Run(0.5, framesPerSecond: 10);

        AssertTrace("prepared@0.1 finished@0.1");
    }

    private void NoteLife(string hook)
    {
        if (hook is "created" or "destroyed") Note(hook)();
    }
}
