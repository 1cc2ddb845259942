using System.Globalization;
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Sound;
using Tromboll.Game.Services.Calibration;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Calibration;

/// <summary>The latency calibration: a little stage with the cymbal, and beside it what to do.</summary>
public static class CalibrationScene
{
    // Over whichever screen or dialog opened it.
    private const int Order = DialogOrder + 10;

    // The hand falls 1470.6 units in a beat of 0.6 s. It so covers a cymbal's step of 25 in a latency step of 0.0102 s,
    // and reaches the resting cymbal after a fifth of a beat, which is when the click sounds.
    private const int Bpm = 100;
    private const float HandStart = 950.6f;
    private const float CymbalRest = 656.5f;

    private const float PictureScale = 0.46f;
    private const float CardHeight = 730;

    public static void Build(Scene scene)
    {
        var click = new AudioSource { Clip = Sounds.Clip("calibration-click") }; // Past the volume settings, which may be at 0.
        var script = new CalibrateSoundLatency
        {
            audioSourceBeat = click,
            tracksSnapshotsBeat = GameMixer.Open,
            bpm = Bpm,
            hand = Box(1, 1, Picture(640, 400, CalibrationArt.Hand).Pinned(Anchor.BottomRight, 70, -60)).At(-150, HandStart),
            cymbal = Box(1, 1, Picture(640, 240, CalibrationArt.Cymbal).Pinned(Anchor.Centre, 0, 10).As(out var skin))
                .At(110, CymbalRest),
            cymbalSkin = skin,
            cymbalSuport = Box(1, 1,
                Picture(120, 1300, CalibrationArt.Stand).Pinned(Anchor.Top),
                Icon(Icons.Play, 90).Tinted(Palette.Berry).Pinned(Anchor.Centre, 385, 0)).At(110, CymbalRest),
            latenciaSonidoText = Title(),
        };

        var save = ActionButton("CalibrationSaveKey", Hints.Submit, color: Palette.Mint).Wide(340)
            .OnClick(script.SaveSoundLatency);
        scene.Add(Menu(Order,
            Wallpaper(Colourway.Sky).Blocking(),
            Bunting(),
            Header(Heading("CalibrationTitleKey")),
            Body(Row(Stage(script), Controls(script)).Spaced(40)),
            Footer(save)).Modal().With(click, script));
    }

    private static Stack Stage(CalibrateSoundLatency script)
    {
        var flash = script.cymbal.AddChild(Picture(420, 420, CalibrationArt.Flash).Pinned(Anchor.Centre, -260, 0).Faded(0));
        script.Struck.Subscribe(flash, () =>
        {
            flash.Faded(1).Scaled(0.8f).TweenScale(1.2f, 0.2).Unscaled();
            flash.TweenAlpha(0, 0.2).Eased(Ease.InQuad).Unscaled();
        });

        var middle = (HandStart + CalibrateSoundLatency.HandEnd) / 2;
        var picture = Box(1, 1, Ruler(script), script.cymbalSuport, script.cymbal, script.hand)
            .Scaled(PictureScale).Pinned(Anchor.Centre, -20, -middle * PictureScale);
        return Card(Palette.Grape, Glow(700, Palette.Lilac.WithAlpha(0.75f)),
                new Widget().Behind(new Insets(Skins.Edge, Skins.Edge, Skins.Edge, Skins.Edge + Skins.Lip))
                    .Clipped().Unmirrored().WithChildren(picture))
            .Sized(820, CardHeight);
    }

    /// <summary>A mark for every 0.02 s, numbered at each tenth.</summary>
    private static Widget Ruler(CalibrateSoundLatency script) => Box(1, 1, Enumerable.Range(0, 21).Select(mark =>
    {
        var (latency, isNumbered) = (mark * 0.02f, mark % 5 == 0);
        var tick = new Image(Skins.Round).Sized(isNumbered ? 70 : 36, isNumbered ? 16 : 10)
            .Tinted(Palette.Cream.WithAlpha(isNumbered ? 1 : 0.55f))
            .Pinned(Anchor.Left, 560, CymbalRest - script.DropFor(latency));
        var number = latency.ToString("0.0", CultureInfo.InvariantCulture);
        return isNumbered ? tick.WithChildren(Caption(size: 72).Saying(number).Pinned(Anchor.Left, 90, 0)) : tick;
    }));

    private static Stack Controls(CalibrateSoundLatency script) => Card(
        Row(Icon(Icons.Headphones, 120).Swaying(), Paragraph("CalibrationHelpKey").Aligned(TextAlign.Left).Growing())
            .Spaced(28).High(180),
        Nudge("CalibrationUpKey", Icons.Up, script.StartDecreaseSoundLatency, script.EndDecreaseSoundLatency),
        Row(Text("CalibrationDelayKey"), script.latenciaSonidoText.Wide(230).Tinted(Palette.Sun), Text("CalibrationSecondsKey"))
            .High(120),
        Nudge("CalibrationDownKey", Icons.Down, script.StartIncreaseSoundLatency, script.EndIncreaseSoundLatency))
        .Stretched().Sized(860, CardHeight);

    /// <summary>A button that repeats while held, beside the words for when to press it.</summary>
    private static Stack Nudge(string key, Sprite arrow, Action pressed, Action released)
    {
        var button = IconButton(arrow).Named(key).Unfocusable();
        button.Pressed.Subscribe(button, pressed);
        button.Released.Subscribe(button, released);
        return Well(button, Paragraph(key, 34).Aligned(TextAlign.Left).Growing()).Spaced(28).High(140);
    }
}
