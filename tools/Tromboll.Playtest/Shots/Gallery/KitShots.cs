/*
 * Builds made-up screens from the kit's widgets and pairs some of them with an input to try. Shots
 * hands Of a builder and perhaps an action; Of opens a scene, adds the built canvas, lets it run,
 * acts on it and lets it run again. Most builders pass their screen through Worded, which swaps
 * looked-up texts for the words in the code. Controls handed back through out parameters get their
 * sample values in a closing Set, once the whole tree exists.
 */
using System.Reflection;
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Every piece of the screen kit, in made-up screens.</summary>
public sealed class KitShots : IShotList
{
    private static readonly string[] Scripts =
    [
        "Step on the beat, dodge the minions and collect 25 coins!",
        "تحرّك على الإيقاع، وتجنّب الروبوتات واجمع 25 قطعة نقدية قبل خط النهاية!",
        "צעדו לפי הקצב, התחמקו מהרובוטים ואספו 25 מטבעות לפני קו הסיום!",
        "ताल पर कदम रखें, रोबोटों से बचें और 25 सिक्के इकट्ठा कीजिए!",
        "ก้าว\u200Bตาม\u200Bจังหวะ หลบ\u200Bหุ่นยนต์ แล้ว\u200Bเก็บ\u200Bเหรียญ\u200Bให้\u200Bได้ 25 เหรียญ!",
        "ビートに合わせて進み、ロボットをよけてコインを25枚集めよう！",
    ];

    public IEnumerable<Shot> Shots() =>
    [
        Of("kit-controls", Controls, session => session.Game.Press(Key.Down)),
        Of("kit-pointer", Controls, session => PressAndHover(session.Game)),
        Of("kit-dropdown", Controls, session => session.Game.Click(Named(session.World, "Worlds"))),
        Of("kit-settings", Settings, session => session.Game.Press(GamepadButton.DpadDown)),
        Of("kit-settings-mirrored", Settings, _ => I18n.SetLocale("Arabic")),
        Of("kit-cards", Cards, session => session.Game.Press(Key.Down)),
        Of("kit-dialog", Question, session => session.Game.Press(Key.Down)),
        Of("kit-scripts", Texts),
        Of("kit-icons", IconSheet),
        Of("kit-logo", () => Screen(Colourway.Grape, Sunburst(1900), Column(Logo.Build(), Icon(Logo.WindowIcon, 256)))),
    ];

    /// <summary>
    /// The canvas is built inside the scene callback, so nothing is made until the shot runs.
    /// Without an act, the two waits simply add up to 1.1 seconds.
    /// </summary>
    private static Shot Of(string name, Func<Canvas> build, Action<ShotSession>? act = null) => new(name, session =>
    {
        session.Game.Open(name, scene => scene.Add(build()));
        session.Game.RunFor(0.6);
        act?.Invoke(session);
        session.Game.RunFor(0.5);
    });

    /// <summary>
    /// Takes the first match in canvas order. First throws if no canvas holds a widget of that
    /// name, so a renamed button breaks the shot at once.
    /// </summary>
    private static Vector2 Named(World world, string name) =>
        world.UI.Canvases.Select(canvas => canvas.FindNamed(name)).OfType<Widget>().First().ScreenRect.Center;

    private static void PressAndHover(HeadlessGame game)
    {
        // No end of the touch follows, so "Claim" is still held down while the mouse rests on
        // "Give up", and one picture has both states.
        game.Send(InputEvent.ForTouch(0, TouchPhase.Began, Named(game.World, "Claim")));
        game.Send(InputEvent.ForMouseMove(0, Named(game.World, "Give up")));
    }

    /// <summary>Shows each key as it stands, since these screens have no translations.</summary>
    private static T Worded<T>(T widget) where T : Widget
    {
        // The list is completed before the loop starts, because the loop removes the very script
        // that this filter looks for. Labels without that script keep their text.
        var labels = widget.SelfAndDescendants().OfType<Label>().Where(label => label.Find<StringTextScript>() is not null)
            .ToList();
        foreach (var label in labels) label.Saying(label.Name).Get<StringTextScript>().Remove();
        return widget;
    }

    /// <summary>
    /// Worded runs after the closing Set, so a text set there, such as "1250", lasts only on a
    /// label without a StringTextScript. The count "7/10" and the fill of 0.7 are set separately
    /// and have to agree.
    /// </summary>
    private static Canvas Controls() => Worded(Screen(Colourway.Grape,
        Header("Toy box", out _, CoinCounter(out var coins)),
        Body(Column(
            Row(Button("Play", icon: Icons.Play).FocusedFirst(),
                Button("Claim", Palette.Sun, Icons.Gift), Button("Give up", Palette.Berry),
                Button("Locked", icon: Icons.Padlock).Set(button => button.Interactable = false),
                IconButton(Icons.Gear), IconButton(Icons.Trophy, Palette.Lilac).WithChildren(AlertBadge())).Spaced(36),
            Row(Card(Subheading("Progress"), Bar(out var life, out var count, width: 480),
                    Bar(out var charge, Palette.Sun, 480, 30),
                    Row(Chip(Caption("Easy"), Palette.Mint), Chip(Caption("Extreme"), Palette.Berry), StarBadge(out var rank)),
                    Note("Small print explains things.")),
                Card(Dropdown().Named("Worlds").Set(list => list.Options = ["Moon fairground", "Candy orchard"]),
                    TextField().Set(field => field.Text = "Pomella"), Slider().Set(slider => slider.Value = 0.4f),
                    Well(Medallion(out var face, out _), Text("Brindy"),
                        Icon(Icons.Flame).Tinted(Palette.Berry), Icon(Icons.Flame))),
                Column(Pill(Icon(Icons.Note, 52), Caption("Disco Moon")), Counter(Icons.Glowmer, out var points),
                    Model(340, 300, CharacterTemplates.Of(1).Build()))).Spaced(44))
            .Spaced(56)),
        Footer(ActionButton("Credits", Hints.Start, Icons.Film), ActionButton("Shuffle", Hints.Secondary, Icons.Shuffle),
            ActionButton("Continue", Hints.Submit, color: Palette.Mint)))
        .Set(_ =>
        {
            (coins.Text, points.Text, count.Text, rank.Text) = ("1250", "98760", "7/10", "12");
            (life.FillAmount, charge.FillAmount, face.Sprite) = (0.7f, 0.35f, Icons.Person);
        }));

    /// <summary>
    /// Serves both settings shots. Worded has taken the text scripts away before the locale turns
    /// to Arabic, so the mirrored shot is about layout, not translation.
    /// </summary>
    private static Canvas Settings() => Worded(Screen(Colourway.Sky,
        Header("Options", out _),
        Body(Column(
            Tabs(Tab("Audio", Icons.Headphones, out _), Tab("Profile", Icons.Person, out _), Tab("Video", Icons.Monitor, out _),
                Tab("Language", Icons.Globe, out _), Tab("Controls", Icons.Gamepad, out _)),
            Card(Scroll(out _, Rows(
                SliderRow("Music", out var music, Icons.Note),
                ToggleRow("Metronome", out var metronome, Icons.Metronome),
                ToggleRow("Rumble", out _, Icons.Gamepad),
                SelectorRow("Frame rate", out _, Icons.Monitor, "Smooth", "Thrifty"),
                ChoiceRow(new ToggleGroup(), Text("English")).Set(choice => choice.IsOn = true),
                ValueRow("Coins collected", out var total, Icons.Coin),
                SliderRow("Effects", out _))).Growing().Filling()).Wide(1400).Growing()).Filling()),
        Footer(ActionButton("Tutorials", Hints.Tertiary, Icons.Bulb), ActionButton("Credits", Hints.Start, Icons.Film)))
        .Set(_ => (music.Value, music.IsDefault, metronome.IsOn, total.Text) = (0.6f, true, true, "4200")));

    private static Canvas Cards()
    {
        // One group for all five cards, so that they act as a single choice. The first is on and
        // the second is the default, which shows the two states apart.
        var group = new ToggleGroup();
        // This query is lazy: going through it twice would build a second set of cards in the same
        // group.
        var cards = Icons.Abilities.Take(5).Select((ability, i) => CardToggle(group,
            Icon(ability.Value, 220), Subheading().Saying(I18nManager.t("AbilityName" + ability.Key)),
            Paragraph().Saying(I18nManager.t("AbilityDesc" + ability.Key)).High(200))
            .Sized(480, 620).Set(card => (card.IsOn, card.IsDefault) = (i == 0, i == 1)));
        // The pitch of 520 is the card width of 480 plus 40; change them together.
        return Worded(Screen(Colourway.Berry, Header("Abilities", out _, color: Palette.Grape),
            Body(Pages(out var pages, cards).Filling()), Footer()).Set(_ => (pages.Pitch, pages.NeighbourScale) = (520, 0.86f)));
    }

    private static Canvas Question() => Worded(Screen(Colourway.Mint, Header("Team", out _), Footer(),
        Dialog(Heading("Give up?"), Paragraph("The parade will have to start this level again. Are you sure you want to leave?"),
            Row(Button("Keep going").FocusedFirst(), Button("Give up", Palette.Berry)).Spaced(40), CloseButton())));

    /// <summary>
    /// Six texts in three columns make two rows. Each cell holds a caption of 170 and a card of
    /// 230, 400 of the 430 available. Saying sets the texts directly, so Worded isn't needed.
    /// </summary>
    private static Canvas Texts() => Screen(Colourway.Night, Grid(3, 590, 430, Scripts.Select(text =>
        Column(Caption().Saying(text).Wrapped().Sized(560, 170),
            Card(Paragraph(size: 32).Saying(text).Aligned(TextAlign.Left).Filling().Growing()).Sized(560, 230)))).At(0, -40));

    private static Canvas IconSheet()
    {
        // Reads the fields by reflection, so a new icon turns up here by itself. A public static
        // field of another type would fail the cast, which is why the Abilities and Powers
        // collections are joined on separately.
        var named = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (field.Name, (Sprite)field.GetValue(null)!));
        var all = named.Concat(Icons.Abilities.Concat(Icons.Powers).Select(pair => (pair.Key, pair.Value)));
        return Menu(ScreenOrder, Wallpaper(Colourway.Sun), Grid(13, 126, 132, all.Select(icon => Cell(icon.Item1, icon.Item2))));

        // Names may shrink to 0.3 of size 18, about 5.4, before they outgrow their cell.
        static Stack Cell(string name, Sprite icon) =>
            Column(Icon(icon, 110), Text(size: 18).Saying(name).Set(label => label.MinScale = 0.3f)).Spaced(0);
    }
}
