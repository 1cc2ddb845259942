using Tromboll.Content.Art.Kit.Looks;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Art.Kit;

// Buttons: mint goes on, berry refuses or destroys, sun spends or claims, sky and lilac do the rest.
public static partial class ScreenKit
{
    private const float ButtonHeight = 112, SmallButton = 90;

    /// <summary>
    /// A chunky button as wide as its text needs. Without a key, a script fills its <see cref="Button.Caption"/>.
    /// </summary>
    public static Button Button(string? key, Color? color = null, Sprite? icon = null, float height = ButtonHeight)
    {
        var caption = Caption(key, MathF.Round(height * 0.37f));
        var content = Row(icon is null ? [caption] : [Icon(icon, height * 0.58f), caption]).Spaced(14).Padded(height * 0.36f, 0);
        var narrowest = new Widget().Wide(height * 2.2f);
        return new Button(key ?? "") { Caption = caption }.High(height).Lipped(color ?? Palette.Mint, Group(narrowest, content));
    }

    /// <summary>A square button with only an icon.</summary>
    public static Button IconButton(Sprite icon, Color? color = null, float size = ButtonHeight) =>
        new Button().Sized(size).Lipped(color ?? Palette.Sky, Icon(icon, size * 0.6f));

    /// <summary>The way out of a screen, on the cancel key.</summary>
    public static Button BackButton() =>
        IconButton(Icons.Left, Palette.Lilac).Named("Back").Flipping(Icons.Left).OnKey(Hints.Cancel);

    /// <summary>The cross on the top corner of a card, on the cancel key.</summary>
    public static Button CloseButton() =>
        IconButton(Icons.Close, Palette.Berry, 92).Named("CloseIcon").Pinned(Anchor.TopRight, 26, 26).OnKey(Hints.Cancel);

    /// <summary>A button for a screen's footer, on a key of its own.</summary>
    public static Button ActionButton(string? key, ControllerButton on, Sprite? icon = null, Color? color = null) =>
        Button(key, color ?? Palette.Sky, icon, height: 100).OnKey(on);

    /// <summary>
    /// A whole card that can be pressed; its children are laid out as in a <see cref="Card(IEnumerable{SceneObject})"/>.
    /// </summary>
    public static Button CardButton(params IEnumerable<SceneObject> children) => new Button().Carded(Card(children));

    /// <summary>A card that is chosen from among its group, and then wears a tick.</summary>
    public static Toggle CardToggle(ToggleGroup group, params IEnumerable<SceneObject> children)
    {
        var toggle = new Toggle { Group = group };
        var chosen = new Image(Skins.Panel(Palette.Sun.Lighter(0.45f))).Behind();
        var card = Card([chosen, .. children, Icon(Icons.Done, 92).Pinned(Anchor.TopRight, 22, 22).As(out var tick)]);
        return toggle.Carded(card).Switching(amount => (chosen.Alpha, tick.LocalScale) = (amount, new Vector3(amount)));
    }

    /// <summary>A key cap or gamepad button on its own, shown while those are in use.</summary>
    public static Widget Hint(ControllerButton button, string? keyName = null) => Hints.Build(button, keyName);

    extension<T>(T control) where T : Control
    {
        /// <summary>Shows which key presses it, and keeps the focus away. The screen's script binds that key.</summary>
        public T OnKey(ControllerButton button) => control.Hinted(button).Unfocusable();

        /// <summary>Shows a key cap or gamepad button on its corner while those are in use.</summary>
        public T Hinted(ControllerButton button) => control.WithChildren(Hint(button).Pinned(Anchor.Bottom, 0, -24));

        /// <summary>Gives any control the look of a button, with this on its face.</summary>
        public T Lipped(Color color, Widget content)
        {
            // A small button keeps its proportions instead of becoming all edge and corner.
            var detail = control.Size.Y is > 0 and < SmallButton ? control.Size.Y / ButtonHeight : 1;
            var edge = Skins.Edge * detail;
            var face = new Image(name: "Face") { DetailScale = detail }
                .Filling(new Insets(edge, edge, edge, edge + Skins.Lip * detail)).WithChildren(content);
            var body = Group(Shadow(), FocusRing(out var ring), new Image(name: "Base") { DetailScale = detail }.Behind(), face);
            return control.WithChildren(body).Coloured(color)
                .With(new ControlLook(control) { Body = body, Face = face, Ring = ring });
        }

        /// <summary>Changes the colour of a control that looks like a button.</summary>
        public T Coloured(Color color)
        {
            ((Image)control.FindNamed("Face")!).Sprite = Skins.Face(color);
            ((Image)control.FindNamed("Base")!).Sprite = Skins.Base(color);
            return control;
        }

        /// <summary>Gives any control the look of a card that swells and wears the focus ring.</summary>
        public T Carded(Widget card, float swell = 0.03f)
        {
            var body = Group(card.Filling(), FocusRing(out var ring));
            return control.WithChildren(body).With(new ControlLook(control) { Body = body, Ring = ring, Swell = swell });
        }
    }

    /// <summary>Shows a toggle's state as an amount that slides between 0 and 1.</summary>
    public static Toggle Switching(this Toggle toggle, Action<float> show)
    {
        var amount = 0f;
        return toggle.Moved((_, seconds) => show(amount = ControlLook.Follow(amount, toggle.IsOn, seconds)));
    }

    private static Image FocusRing(out Image ring) => ring = new Image(Skins.FocusRing).Behind(-Skins.Halo);

    private static Button Flipping(this Button button, Sprite icon) =>
        button.Set(self => self.SelfAndDescendants().OfType<Image>().First(image => image.Sprite == icon).Flips = true);
}
