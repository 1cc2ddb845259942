using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Playtest.Campaigns;

namespace Tromboll.Playtest.Listening;

/// <summary>
/// A sitting to listen to: from the launch through the menu to the map, where the player draws another song, then levels with
/// their pauses, results and bonus rounds, back to the map; or a whole walk, to its total and the menu after it.
/// </summary>
public static class Sitting
{
    /// <param name="game">
    /// Started with <see cref="HeadlessGameOptions.LeavesIntro"/>, so that the menu's theme is heard from its start, and with
    /// <see cref="HeadlessOptions.DecodesAhead"/>, so that music which does not wait for its decoder is heard late.
    /// </param>
    /// <param name="levels">The levels to play before the sitting ends on the map; 0 plays a whole walk.</param>
    public static Recording Record(HeadlessGame game, int levels, int pauses, int seed)
    {
        var recording = new Recording(game);
        game.FrameEnded += KeepUpWithTheDecoder;
        try
        {
            // This player listens: in the menu to its theme, and on the map to the preview, before going on.
            var campaign = new Campaign(game, new CampaignOptions { Seed = seed, Disturbances = new() { Pauses = pauses } });
            campaign.PlayUntil(() => game.World.Scenes.FindFirst<MainMenuScript>() is not null);
            game.RunUntil(() => MusicController.IsMenuMusicPlaying, what: "the menu's theme");
            campaign.PlayUntil(() => game.World.Scenes.FindFirst<NewLevelSelectScript>() is not null);
            DrawAnotherSong(game, seed);

            if (levels == 0)
            {
                campaign.PlayWalks(1);
                game.RunUntil(() => MusicController.IsMenuMusicPlaying, what: "the menu's theme");
            }
            else
            {
                campaign.PlayUntil(() => campaign.Scenes.Count(name => name == SceneNames.NewLevelSelect) > levels);
                game.RunUntil(() => Preview(game).IsPlaying, what: "the preview");
            }

            // The music of the last screen needs a second to be told.
            game.RunFor(1.5);
        }
        finally
        {
            game.FrameEnded -= KeepUpWithTheDecoder;
            recording.Dispose();
        }

        return recording;

        // Simulated time would outrun the decoder, which takes real time: while it works, frames take as long as they say.
        void KeepUpWithTheDecoder()
        {
            if (game.World.Audio.IsDecoding) Thread.Sleep(TimeSpan.FromSeconds(game.World.Time.UnscaledDelta));
        }
    }

    private static AudioSource Preview(HeadlessGame game) =>
        game.World.Scenes.FindTagged<AudioSource>(Tags.SelectedMusicController)
        ?? throw new HeadlessRunException("The map has no preview player.");

    /// <summary>Draws another song once the first preview is heard, and waits until that one is.</summary>
    private static void DrawAnotherSong(HeadlessGame game, int seed)
    {
        var map = game.WaitForMap();
        var preview = Preview(game);
        game.RunUntil(() => preview.IsPlaying, what: "the first preview");
        var first = preview.Clip;

        var hands = new Hands(game, DeviceKind.Keyboard);
        hands.Choose(Plans.NextCell(map.Hexagons, new Random(seed)).Button);
        game.RunFor(1);
        if (!map.songButton.Active) return;

        hands.Use(map.songButton);
        game.RunUntil(() => preview.IsPlaying && preview.Clip != first, what: "the preview drawn");
        game.RunFor(1);
    }
}
