/*
 * Plays every clip of ClipContent to its end in a headless game. While one plays, it checks the
 * triangles of each sampled frame and that the clip brings in no tagged object and no enabled
 * trigger. A second test looks up the ability clip of each character by its address.
 */
using Tromboll.Content.Clips;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Clips;

public sealed class ClipTests
{
    private const int MostTriangles = 80_000;

    public static TheoryData<string> Addresses => [.. ClipContent.Addresses];

    [Theory, MemberData(nameof(Addresses))]
    public void A_clip_plays_to_its_end_within_its_budget_and_brings_nothing_that_a_run_could_touch(string address)
    {
        using var game = HeadlessGame.Start();
        var video = new VideoPlayer { Clip = game.World.Assets.Find<VideoClip>(address) };
        game.Open("Cinema", scene => scene.Add(new SceneObject().With(video)));
        video.Prepare();
        video.Play();

        // The clip has to end by itself to leave the loop. The checks repeat every 0.2 seconds
        // because a clip may bring in objects as it goes.
        while (video.IsPlaying)
        {
            game.RunFor(0.2);
            var passes = game.World.Graphics.Paint().Passes.ToArray();
            Assert.InRange(passes.Sum(pass => pass.Triangles), 1_000, MostTriangles);
            Assert.DoesNotContain(video.Object.SelfAndDescendants(), part => part.Tag != null);
            Assert.DoesNotContain(video.Object.AllInTree<Trigger>(), trigger => trigger.Enabled);
        }

        // The screens of the tutorials and the endings have no music of their own; those of the abilities do.
        var playsMusic = video.Object.AllInTree<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true });
        Assert.Equal(!address.Contains("Abilities", StringComparison.Ordinal), playsMusic);
    }

    [Fact]
    public void Every_character_has_a_clip_of_its_ability()
    {
        using var game = HeadlessGame.Start();
        // The address is built from the ability's short name, so renaming an ability without its
        // clip fails here.
        Assert.All(Enumerable.Range(1, 12), id => Assert.NotNull(game.World.Assets.Find<VideoClip>(
            $"Videos/Abilities/{PlayerStatus.CurrentProgress.GetCharacter(id)!.Model.AbilityShortName}clip")));
    }
}
