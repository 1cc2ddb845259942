/*
 * Builds the song list as an overlay that expects the map beneath it. When it is the only scene
 * loaded, it waits for the scene controller to be idle and loads the map. A routine on the map
 * then waits until the map is ready, suspends it and opens the song selection over it, giving it
 * the music source. With the map loaded too, the check for being alone fails, so the detour does
 * not repeat.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Game.Screens.Social;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools.Social;

/// <summary>The song list. Opened by itself, it fetches the map to stand over.</summary>
internal static class SongSelectScene
{
    /// <summary>
    /// Shared by the song rows and the padlock row, so that the list keeps an even pitch.
    /// </summary>
    private const float RowHeight = 112;

    public static void Build(Scene scene)
    {
        // `list` is the column of rows itself, and the two templates build what goes into it:
        // `SongRow` for a song, and a padlock row without a script.
        var script = new SongSelectScript
        {
            nextSongName = Subheading().As(out var name),
            nextSongArtist = Text(size: 32).As(out var artist),
            list = Rows().As(out var list),
            rowPrefab = new Template("Song", SongRow),
            unlockMoreRowPrefab = new Template("More", () =>
                Well(Icon(Icons.Padlock, 60), Text(size: 32).Saying("Play on to unlock more songs!")).High(RowHeight)),
        };
        var next = Card(Note().Saying("Next song"), Icon(Icons.Note, 180).Swaying(), name, artist,
            Button(null, Palette.Sun, Icons.Shuffle).Worded("Shuffle").OnClick(script.Shuffle)).Wide(620);
        scene.Add(Overlay(
            Header(Heading().Saying("Songs"), DevKit.PlainBackButton().OnClick(script.Close)),
            Body(Row(next, Card(Scroll(out _, list).Sized(900, 680))).Spaced(40)))
            .With(script, new WhenOpenedAlone(() => SceneController.WhenIdle(OpenOverMap))));
    }

    private static void OpenOverMap() => GameManager.Instance.SceneController.LoadScene(SceneNames.NewLevelSelect, scene =>
    {
        var map = scene.RequireScript<NewLevelSelectScript>();
        map.StartRoutine(OpenOnceListening(map));
    });

    private static IEnumerable<Wait> OpenOnceListening(NewLevelSelectScript map)
    {
        // Both conditions must hold in the same check: the map may be listening while the
        // controller is still busy with the load that brought it.
        yield return Wait.Until(() => map.IsListening && !SceneController.IsBusy);

        // Suspended before the overlay is asked for, so that the map is already at rest when the
        // list opens.
        map.Suspend();
        // The callback gets the newly loaded scene. The music source is looked up by tag among the
        // loaded scenes, so the map must still be there.
        SceneController.LoadSongSelection(scene => scene.RequireScript<SongSelectScript>()
            .InitializeSongSelection(World.Current.Scenes.FindTagged<AudioSource>(Tags.SelectedMusicController)));
    }

    private static SceneObject SongRow()
    {
        var row = Well(
            IconButton(Icons.Speaker, size: 84).As(out var preview),
            Column(Text().Aligned(TextAlign.Left).As(out var name), Note().Aligned(TextAlign.Left).As(out var artist))
                .Spaced(0).Stretched().Growing(),
            IconButton(Icons.Tick, Palette.Mint, 84).As(out var select)).High(RowHeight);
        // The animator's switch colours the song's name: `lit` at 0 gives plain ink, at 1 berry,
        // and values between mix the two.
        var script = new AudioRowScript
        {
            songName = name,
            artistName = artist,
            selectButton = select,
            animator = row.Add(new Animator()
                .Switch("MandoActive", 0.12f, lit => name.Color = Palette.Ink.Mix(Palette.Berry, lit))),
        };
        preview.OnClick(script.Preview);
        select.OnClick(script.Select);
        return row.With(script);
    }
}
