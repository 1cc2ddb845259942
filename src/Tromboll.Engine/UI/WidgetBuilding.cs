namespace Tromboll.Engine.UI;

/// <summary>Lets a tree of widgets be written as one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>A side of 0 is as large as what the widget holds.</summary>
        public T Sized(float width, float height)
        {
            self.Size = new(width, height);
            return self;
        }

        public T Sized(float side) => self.Sized(side, side);

        public T Wide(float width) => self.Sized(width, self.Size.Y);

        public T High(float height) => self.Sized(self.Size.X, height);

        /// <summary>Anchors it, with an offset from there (y up).</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0) => self.Set(widget => widget.Anchor = anchor).At(x, y);

        /// <summary>Offsets it from its place (y up).</summary>
        public T At(float x, float y) => self.At(new Vector3(x, y, 0));

        /// <summary>Anchors it outside its parent's layout.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) =>
            self.Anchored(anchor, x, y).Set(widget => widget.Floats = true);

        public T Filling(Insets margin = default) => self.Set(widget => (widget.Anchor, widget.Margin) = (Anchor.Fill, margin));

        /// <summary>Covers its whole parent without adding to its size: a background.</summary>
        public T Behind(Insets margin = default) => self.Filling(margin).Set(widget => widget.Floats = true);

        public T Growing(float share = 1) => self.Set(widget => widget.Grow = share);

        public T Padded(Insets padding) => self.Set(widget => widget.Padding = padding);

        public T Padded(float sides, float ends) => self.Padded(new Insets(sides, ends));

        public T Faded(float alpha) => self.Set(widget => widget.Alpha = alpha);

        public T Named(string name) => self.Set(widget => widget.Name = name);

        public T Modal() => self.Set(widget => widget.IsModal = true);

        public T Blocking() => self.Set(widget => widget.BlocksPointer = true);

        public T Clipped() => self.Set(widget => widget.Clips = true);

        /// <summary>Keeps left on the left in every language: a map, a pad of directions.</summary>
        public T Unmirrored() => self.Set(widget => widget.Mirrors = false);

        /// <summary>Changes anything else in the middle of an expression.</summary>
        public T Set(Action<T> change)
        {
            change(self);
            return self;
        }
    }

    public static T Tinted<T>(this T self, Color color) where T : Graphic => self.Set(graphic => graphic.Color = color);

    public static T Unfocusable<T>(this T self) where T : Control => self.Set(control => control.Focusable = false);

    public static T FocusedFirst<T>(this T self) where T : Control => self.Set(control => control.IsDefault = true);

    public static Button OnClick(this Button self, Action action) => self.Set(button => button.Clicked.Subscribe(button, action));

    public static Stack Spaced(this Stack self, float spacing) => self.Set(stack => stack.Spacing = spacing);

    public static Stack Justified(this Stack self, Justify justify) => self.Set(stack => stack.Justify = justify);

    public static Stack Stretched(this Stack self) => self.Set(stack => stack.Stretches = true);

    public static Label Aligned(this Label self, TextAlign align) => self.Set(label => label.Align = align);

    public static Label Wrapped(this Label self) => self.Set(label => label.Wraps = true);
}
