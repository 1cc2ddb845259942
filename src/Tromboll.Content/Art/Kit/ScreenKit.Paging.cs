namespace Tromboll.Content.Art.Kit;

// Tabs, lists that scroll and pages that turn.
public static partial class ScreenKit
{
    /// <summary>One tab of <c>Tabs</c>.</summary>
    public static Toggle Tab(string? key, Sprite icon, out Toggle tab)
    {
        var content = Row(Icon(icon, 60), Caption(key, 34)).Spaced(10).Padded(24, 0);
        var self = tab = new Toggle(key ?? "").High(100).Unfocusable().Lipped(Palette.Lilac, content);
        var lit = false;
        return tab.Switching(amount =>
        {
            self.LocalPosition = new Vector3(0, 8 * amount, 0);
            if (lit != self.IsOn) self.Coloured((lit = self.IsOn) ? Palette.Sun : Palette.Lilac);
        });
    }

    /// <summary>
    /// A row of tabs with the first one on, between the hints of the shoulder keys, in the reading order. The screen's
    /// script binds those keys: the left one leads back toward the first tab.
    /// </summary>
    public static Stack Tabs(params Toggle[] tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs) tab.Group = group;
        tabs[0].SetWithoutNotify(true);

        // The shoulder keys' hints, shown in focus mode. In a right-to-left language the first tab stands on the right, and
        // the hint of the key that leads back to it stands beside it.
        var controllerLabelL = Box(76, 76, Hint(Hints.LeftShoulder));
        var controllerLabelR = Box(76, 76, Hint(Hints.RightShoulder));
        return Row([controllerLabelL, .. tabs, controllerLabelR]).Spaced(14);
    }

    /// <summary>
    /// A window onto a tall widget, with a scroll bar when it needs one. Give it a size, or let it grow or fill.
    /// </summary>
    public static Widget Scroll(out ScrollView view, Widget content)
    {
        const float barWidth = 18, room = 16;
        var list = view = new ScrollView(content).Behind(new Insets(-room, 0, barWidth, 0)).Padded(room);
        var thumb = new Image(Skins.Round).Tinted(Palette.Berry);
        var bar = new ScrollBar(list, thumb).Wide(barWidth).Pinned(Anchor.RightSide)
            .Set(track => track.Margin = new Insets(0, room));
        return new Widget()
            .WithChildren(list, bar.WithChildren(new Image(Skins.Round).Tinted(Palette.Ink.WithAlpha(0.18f)).Behind(), thumb));
    }

    /// <summary>Pages between two arrows, over a row of dots. Give it a size, or let it grow or fill.</summary>
    public static Widget Pages(out PageView view, params IEnumerable<SceneObject> pages) => Box(0, 0,
        view = new PageView { Mirrors = true }.Behind(new Insets(120, 0, 120, 44)).WithChildren(pages),
        PageArrow(view, -1).Anchored(Anchor.Left, 0, 22),
        PageArrow(view, 1).Anchored(Anchor.Right, 0, 22),
        PageDots(view).Anchored(Anchor.Bottom)).Unmirrored();

    /// <summary>Turns back (-1) or on (1), and is disabled at that end.</summary>
    public static Button PageArrow(PageView view, int direction, float size = 100)
    {
        var arrow = IconButton(direction < 0 ? Icons.Previous : Icons.Next, Palette.Sun, size).Unfocusable();
        return arrow.Named(direction < 0 ? "Previous" : "Next").OnClick(() => view.Turn(direction))
            .Moved((_, _) => arrow.Interactable = direction < 0 ? view.Page > 0 : view.Page < view.PageCount - 1);
    }

    /// <summary>A dot for each page, however many there come to be. A click on one toggles its page.</summary>
    public static Stack PageDots(PageView view)
    {
        var dots = Row().Spaced(10).High(32).Unmirrored();
        return dots.Moved((_, _) =>
        {
            var count = view.PageCount;
            while (dots.Children.Count < count) dots.AddChild(PageDot(view, dots.Children.Count));
            for (var i = 0; i < dots.Children.Count; i++)
            {
                var (dot, nearness) = ((Button)dots.Children[i], MathF.Max(0, 1 - MathF.Abs(view.Scroll - i)));
                (dot.Active, dot.Size) = (i < count, new(26 + 30 * nearness, 26));
                ((Image)dot.Children[0]).Color = Color.Lerp(Palette.Lilac, Palette.Sun, nearness);
            }
        });
    }

    private static Button PageDot(PageView view, int page) => new Button($"Page {page + 1}").Unfocusable()
        .WithChildren(new Image(Skins.Edged).Filling()).OnClick(() => view.TogglePage(page));
}
