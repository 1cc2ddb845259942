/*
 * Plays whole songs with a scripted player and holds the painted frames to limits on triangles and
 * draw calls. While the level opens, one handler collects the meshes painted so far; a second one
 * then checks the frames of the song and fails on a large mesh that was not among them.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

public sealed class BudgetTests
{
    private const int MostTriangles = 120_000;
    private const int MostDrawCalls = 300;

    [Theory]
    [InlineData(603, new[] { 2, 3, 6, 9, 11, 12 }), InlineData(605, new[] { 1, 4, 5, 7, 8, 10 })]
    public void A_whole_song_with_a_team_of_six_keeps_the_budget_and_shows_no_big_model_unrehearsed(int level, int[] team)
    {
        const int bigModel = 500;
        // Five frames a second keep the number of frames to paint for a song low.
        using var game = HeadlessGame.Start(new() { FramesPerSecond = 5 });
        HashSet<Mesh> rehearsed = [];
        game.FrameEnded += NoteRehearsal;
        var run = LevelRun.Enter(game, new LevelOptions { Level = level, Team = team });
        game.FrameEnded -= NoteRehearsal;

        game.FrameEnded += () =>
        {
            var list = game.World.Graphics.Paint();
            var batches = BatchesOf(list);
            Assert.InRange(list.Passes.ToArray().Sum(pass => pass.Triangles), 1, MostTriangles);
            // A surface with an outline is counted as two draws, and a layer as one. The lower
            // limit of 1 makes an empty picture fail.
            Assert.InRange(list.Layers.Length + batches.Sum(batch => batch.Key.Surface.Outline > 0 ? 2 : 1), 1, MostDrawCalls);
            Assert.DoesNotContain(batches.Select(batch => batch.Key.Mesh),
                mesh => mesh is { TriangleCount: > bigModel, Distant: not null } && !rehearsed.Contains(mesh));
        };
        // The condition never stops the player, so the check of the finish line below proves that
        // the song was played out.
        new ScriptedPlayer(run, PlayerSkill.Perfect with { UsesTeam = true }, new KeyboardControls(game), new Random(1))
            .PlayUntil(() => false);

        Assert.True(run.Clock.finishLineReached);

        void NoteRehearsal() => rehearsed.UnionWith(BatchesOf(game.World.Graphics.Paint()).Select(batch => batch.Key.Mesh));
    }

    private static MeshBatch[] BatchesOf(DrawList list) => [.. list.Passes.ToArray().SelectMany(pass => pass.Batches.ToArray())];
}
