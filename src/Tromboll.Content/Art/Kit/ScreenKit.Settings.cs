using Tromboll.Content.Art.Kit.Looks;

namespace Tromboll.Content.Art.Kit;

// Sliders, switches, selectors and the rows that name them.
public static partial class ScreenKit
{
    private const float RowHeight = 100;
    private const float SettingWidth = 560;
    private const float RowHover = 0.35f;

    public static Slider Slider(Color? color = null, float width = SettingWidth)
    {
        const float knob = 72;
        var track = Bar(out var fill, color ?? Palette.Berry, 0, 38).Pinned(Anchor.Across)
            .Set(bar => bar.Margin = new Insets(knob / 4, 0));
        var handle = Icon(Trimmings.Knob, knob);
        var slider = new Slider { Fill = fill, Handle = handle }.Sized(width, knob);
        slider.SetWithoutNotify(1);
        return slider.WithChildren(track, handle).With(new ControlLook(slider) { Body = handle, Swell = 0.12f })
            .Moved((_, _) => track.Grey = slider.Interactable ? 0 : 1);
    }

    /// <summary>A name and a slider.</summary>
    public static Widget SliderRow(string key, out Slider slider, Sprite? icon = null)
    {
        var row = Setting(key, icon, slider = Slider().Named(key)).WithChildren(RowRing(out var ring));
        return row.With(new ControlLook(slider) { Ring = ring, HoverRing = RowHover });
    }

    /// <summary>A name and a switch; the whole row is the toggle.</summary>
    public static Toggle ToggleRow(string? key, out Toggle toggle, Sprite? icon = null) =>
        toggle = new Toggle(key ?? "").InRow(Setting(key, icon, SwitchTrack(out var show))).Switching(show);

    /// <summary>The look of a switch, and the means to show it anywhere from off (0) to on (1).</summary>
    public static Image SwitchTrack(out Action<float> show)
    {
        var track = new Image(Skins.Edged).Sized(128, 68).WithChildren(Icon(Trimmings.Knob, 68).As(out var knob));
        var off = Palette.Lilac.Shade(0.4f);
        show = amount => (track.Color, knob.Anchor) = (Color.Lerp(off, Palette.Mint, amount), Anchor.At(amount, 0.5f));
        return track;
    }

    /// <summary>One of a list of choices, with a round mark; the whole row is the toggle.</summary>
    public static Toggle ChoiceRow(ToggleGroup group, Label name)
    {
        var mark = Icon(Skins.Edged, 56).WithChildren(Icon(Icons.Done, 70).As(out var tick));
        return new Toggle { Group = group }.InRow(Well(mark, name.Aligned(TextAlign.Left).Growing()))
            .Switching(amount => tick.LocalScale = new Vector3(amount));
    }

    /// <summary>
    /// A name and one of a few options. The row takes the focus, and left, right and its arrows turn the pages.
    /// </summary>
    public static Button SelectorRow(string key, out PageView pages, Sprite? icon, params IEnumerable<string> optionKeys)
    {
        var view = pages = new PageView(key) { TurnsByWheel = false }.Growing().High(68)
            .WithChildren(optionKeys.Select(option => Text(option, 34).Padded(12, 0)));
        var selector = Row(PageArrow(view, -1, 76), view, PageArrow(view, 1, 76)).Spaced(8).Wide(SettingWidth).Unmirrored();
        var row = new Button(key).InRow(Setting(key, icon, selector));
        row.Stepped.Subscribe(row, view.Turn);
        return row;
    }

    /// <summary>A name and anything at the row's end, such as a small button.</summary>
    public static Stack Setting(string? key, Sprite? icon, Widget end)
    {
        var name = Text(key).Aligned(TextAlign.Left).Growing();
        return Well(icon is null ? [name, end] : [Icon(icon, 66), name, end]).Padded(28, 0).High(RowHeight);
    }

    /// <summary>A name and a value that a script fills in.</summary>
    public static Widget ValueRow(string? key, out Label value, Sprite? icon = null) =>
        Setting(key, icon, value = Text(size: 42).Tinted(Palette.Grape));

    public static Dropdown Dropdown(float width = SettingWidth)
    {
        var caption = Text(size: 34).Aligned(TextAlign.Left).Growing();
        return new Dropdown
        {
            Caption = caption,
            MakeOption = text => new Button(text).InRow(Well(Text(size: 34).Saying(text))).High(76),
            MakeList = options => Group(
                Dimmer(), Card(Scroll(out _, Rows(options)).Sized(780, Math.Min(options.Count, 9) * 90 + 20)).PopsIn()),
        }.Sized(width, 96)
            .Lipped(Palette.Cream, Row(caption, Icon(Icons.Expand, 48).Tinted(Palette.Sun)).Padded(28, 0).Filling());
    }

    public static TextField TextField(float width = SettingWidth)
    {
        var field = new TextField { Caption = Text().Aligned(TextAlign.Left) };
        var caret = new Image(Skins.Round).Sized(5, 46).Tinted(Palette.Berry);
        return field.InRow(Well(field.Caption, caret).Spaced(4).Justified(Justify.Start)).Wide(width)
            .Moved((time, _) => caret.Alpha = field.IsEditing && time % 1 < 0.6f ? 1 : 0);
    }

    private static T InRow<T>(this T control, Widget well) where T : Control
    {
        var body = Group(well.Filling(), RowRing(out var ring));
        return control.High(RowHeight).WithChildren(body)
            .With(new ControlLook(control) { Body = body, Ring = ring, Swell = 0.008f, HoverRing = RowHover });
    }

    private static Image RowRing(out Image ring) => ring = new Image(Skins.RowRing).Behind(-4);
}
