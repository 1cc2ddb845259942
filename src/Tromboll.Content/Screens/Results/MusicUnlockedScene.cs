/*
 * Presents an unlocked song, with the team dancing before a turning record. Build hands the labels
 * and a preview audio source to MusicUnlockedScript. When the script raises Announced, the song's
 * tempo is passed to the troupe, which dances at 120 until then. Record describes the shape anew
 * at each read, and Baked keeps the mesh made from it.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.Results;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Results;

/// <summary>A new song: the team dances to it before a giant record.</summary>
public static class MusicUnlockedScene
{
    /// <summary>
    /// One turn takes four seconds.
    /// </summary>
    private const float DegreesPerSecond = 90;

    private static readonly ScreenLazy<Mesh> Baked = new(() => Record.Detail(2.5f).ToMesh());

    /// <summary>A record of radius 1, upright and facing +z.</summary>
    public static Shape Record => (
        Cylinder(1, 0.05f, Palette.Grape.Shade(0.7f), rounding: 0.02f)
        + Many(4, groove => Disc(0.55f + 0.12f * groove, Palette.Grape, hole: 0.52f + 0.12f * groove).At(0, 0.056f, 0))
        + Disc(0.4f, Palette.Berry).At(0, 0.06f, 0)).Pitched(90)
        + Flat(Outline.Star(0.3f).Rounded(0.05f), Palette.Sun).At(0, 0, 0.07f) + Ball(0.05f, Palette.Cream).At(0, 0, 0.07f);

    public static void Build(Scene scene)
    {
        var script = new MusicUnlockedScript
        {
            ContinueButton = Celebration.ContinueButton(),
            SongTitle = Subheading().Set(title => title.FontSize = 62).Wrapped(),
            BpmValue = Heading().Tinted(Palette.Sun),
            AudioSource = MusicObjects.PreviewSource(),
        };

        // At a scale of 1.08 and a height of 1.05 the rim dips 0.03 below the drum's top, so the
        // record seems to stand on it, behind the team.
        var record = Celebration.Model3D(Baked.Value).At(0, 1.05f, -0.6f).Scaled(1.08f);
        // The angle is set from the time, not added up, so the speed does not depend on the frame
        // rate.
        var stage = Celebration.TeamStage(800, out var troupe, record)
            .Moved((time, _) => record.Turned(z: time * DegreesPerSecond));
        script.Announced.Subscribe(script, song => Celebration.Dance(troupe, song.SongBPM));
        scene.Add(Screen(Colourway.Sky,
            Celebration.Confetti(Icons.Note),
            Body(Row(stage, Card(
                Icon(Icons.Headphones, 170).Swaying(8, 1),
                script.SongTitle.High(200),
                Well(Icon(Icons.Metronome, 84), script.BpmValue),
                Paragraph("SongUnlockedHintKey").High(90)).Wide(820)).Spaced(60)),
            Header(Heading("SongUnlockedTitleKey")),
            Footer(script.ContinueButton.OnClick(script.ContinueAction))).With(script.AudioSource, script));
    }
}
