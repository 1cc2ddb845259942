/*
 * Builds the map's level card and exposes the parts that others drive. The constructor fills a
 * LevelCard and a SongProposal with widgets, then lays those same widgets out on the card, so
 * whatever changes them changes the card. Two callbacks run each frame: one hides the row of
 * prizes when it is empty, the other fades the ends of a long song name.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Worlds;
using Tromboll.Game.Screens.Session.Map;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Map;

/// <summary>The level card: a picture of the level, what can be won there, the proposed song and the way in.</summary>
public sealed class LevelCardView
{
    /// <summary>
    /// Inner is Width less the card's side insets: 610 - 32 - 32 = 546.
    /// </summary>
    private const float Width = 610, Inner = 546, FadeWidth = 64;

    /// <summary>
    /// Details and Song must be filled before the card is put together, since Picture and Player
    /// read them. The buttons already exist by then, as property initialisers run before this body.
    /// </summary>
    public LevelCardView()
    {
        // The order inside matters: the character's badge declares the face and two padlocks that
        // the lines after it use. The first padlock is not handed over, so it stays whenever the
        // badge is shown.
        Details = new LevelCard
        {
            Difficulty = Caption(),
            LevelName = Subheading(),
            ImageCircuit = new Image().Behind(6),
            Screenshots = LevelPictures.Of,
            SunIcon = Icon(Icons.Day, 96),
            MoonIcon = Icon(Icons.Night, 96),
            AfternoonIcon = Icon(Icons.Afternoon, 96),
            CharacterLevel = Badge("MapFriendKey", Medallion(out var face, out _, 88).WithChildren(
                Row(Padlock(), Padlock().As(out var second), Padlock().As(out var third))
                    .Spaced(-10).Pinned(Anchor.Bottom, 0, -8))),
            CharacterImage = face,
            Padlock2 = second,
            Padlock3 = third,
            MusicLevel = Badge("MapSongKey", Icon(Icons.Note, 88)),
            ChallengeLevel = Badge("MapChallengeKey", Icon(Icons.Flag, 88)),
            EndingLevel = Badge("MapEndingKey", Icon(Icons.Film, 88)),
        };
        Song = new SongProposal
        {
            SongName = Text(size: 29).Pinned(Anchor.Left),
            fireMedium = Icon(Icons.Flame, 62),
            fireHard = Icon(Icons.Flame, 62),
            pinkFire = Palette.Berry,
        };

        // The callback below reads these badges each frame and turns the whole row off when none
        // is active. It sits on the card, so it does not depend on the row that it hides.
        SceneObject[] badges = [Details.CharacterLevel, Details.MusicLevel, Details.ChallengeLevel, Details.EndingLevel];
        var prizes = Row(badges).Spaced(14);
        Widget = Card(Picture(), Details.LevelName, prizes, Player(), Play, Close).Spaced(16).Wide(Width)
            .Padded(new Insets(32, 32, 32, 48))
            .Moved((_, _) => prizes.Active = Array.Exists(badges, badge => badge.Active));
    }

    public Widget Widget { get; }
    public LevelCard Details { get; }
    public SongProposal Song { get; }
    public Button Play { get; } = Button("PlayKey", icon: Icons.Play).Wide(Inner).OnKey(Hints.Submit);
    public Button Shuffle { get; } = IconButton(Icons.Shuffle, size: 90).Named("Shuffle").OnKey(Hints.Secondary);

    /// <summary>
    /// Focus passes over this button, and it has no key here.
    /// </summary>
    public Button Close { get; } =
        IconButton(Icons.Close, Palette.Berry, 92).Named("CloseIcon").Pinned(Anchor.TopRight, 18, 22).Unfocusable();

    private static Image Padlock() => Icon(Icons.Padlock, 40);

    /// <summary>
    /// Blends from the well's own colour to the same colour at alpha 0, so the text seems to sink
    /// into the floor. toRight puts the solid end on the right.
    /// </summary>
    private static Image Fade(Anchor side, bool toRight)
    {
        var (clear, floor) = (HollowColor.WithAlpha(0), HollowColor);
        var (left, right) = toRight ? (clear, floor) : (floor, clear);
        return new Image { IsPlain = true, Gradient = new CornerColors(left, right, right, left) }.Wide(FadeWidth).Pinned(side);
    }

    /// <summary>
    /// Four badges of 126 with three gaps of 14 make 546, exactly Inner, so a wider badge or gap
    /// would overflow a full row.
    /// </summary>
    private static Stack Badge(string key, Widget picture) =>
        Column(picture, Text(key, 24).Tinted(Palette.Grape).Wide(126)).Spaced(6);

    private Widget Picture() => Box(Inner, 300,
        new Image(Skins.Round) { DetailScale = 0.25f }.Tinted(Palette.Ink).Behind(),
        Details.ImageCircuit.Set(image => image.Fit = ImageFit.Cover),
        Box(96, 96, Details.SunIcon, Details.MoonIcon, Details.AfternoonIcon).Pinned(Anchor.TopLeft, -18, 18),
        Chip(Details.Difficulty, Palette.Grape).Pinned(Anchor.Bottom, 0, -16));

    /// <summary>
    /// The name sits in a clipped window, where InfiniteScroll moves it, and the two fades come
    /// after it so that they cover its ends.
    /// </summary>
    private Stack Player()
    {
        var (before, after) = (Fade(Anchor.Between(0, 0, 0, 1), toRight: false), Fade(Anchor.RightSide, toRight: true));
        var window = new Widget().High(44).Clipped().Unmirrored().WithChildren(Song.SongName, before, after);
        Song.SongName.With(new InfiniteScroll { infiniteScrolled = Song.SongName, content = window });

        // The line fades out at an edge past which it goes on, so that even a still picture shows that there is more.
        var (shown, overhang) = ("", 0f);
        // Suppose the name is 200 wider than the window. At rest the left fade is at 0 and the
        // right one at 1; after 64 the left is full, at 168 the right is down to 0.5, and at 200
        // it is gone. A name that fits has an overhang of 0 and shows no fade at rest.
        window.Moved((_, _) =>
        {
            // The overhang is measured again only when the text changes.
            if (shown != Song.SongName.Text)
                (shown, overhang) = (Song.SongName.Text, MathF.Max(0, Song.SongName.ActualSize.X - window.ActualSize.X));
            // The name moves left as it scrolls, so its position is negated to give the distance
            // covered.
            var scrolled = -Song.SongName.LocalPosition.X;
            before.Alpha = Math.Clamp(scrolled / FadeWidth, 0, 1);
            after.Alpha = Math.Clamp((overhang - scrolled) / FadeWidth, 0, 1);
        });
        return Well(Column(
            window,
            Row(Icon(Icons.Headphones, 76).Swaying(7, 1), Spacer(), Song.fireMedium, Song.fireHard, Spacer(),
                Box(90, 90, Shuffle)).Spaced(0)).Spaced(4).Stretched().Growing()).Padded(22, 16).Wide(Inner);
    }
}
