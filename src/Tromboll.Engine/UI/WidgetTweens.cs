namespace Tromboll.Engine.UI;

/// <summary>Tweens of a widget's looks. They belong to the widget, whoever starts them.</summary>
public static class WidgetTweens
{
    /// <summary>Fades the widget and everything in it.</summary>
    public static ValueTween TweenAlpha(this Widget self, float to, double seconds) =>
        self.TweenFloat(() => self.Alpha, alpha => self.Alpha = alpha, to, seconds);

    public static ValueTween TweenColor(this Graphic self, Color to, double seconds) =>
        self.TweenColor(() => self.Color, color => self.Color = color, to, seconds);

    public static ValueTween TweenSize(this Widget self, Vector2 to, double seconds) =>
        self.TweenVector(() => self.Size, size => self.Size = size, to, seconds);

    public static ValueTween TweenFill(this Image self, float to, double seconds) =>
        self.TweenFloat(() => self.FillAmount, amount => self.FillAmount = amount, to, seconds);

    /// <summary>Counts from one number to another.</summary>
    public static ValueTween TweenNumber(this Label self, int from, int to, double seconds) =>
        self.TweenCount(from, to, seconds, number => self.Show(number));

    /// <summary>Types a text out, never splitting a letter from its accents.</summary>
    public static ValueTween TweenText(this Label self, string text, double seconds)
    {
        int[] ends = [.. System.Globalization.StringInfo.ParseCombiningCharacters(text), text.Length];
        return self.TweenCount(0, ends.Length - 1, seconds,
            count => self.Text = text[..ends[Math.Clamp(count, 0, ends.Length - 1)]]);
    }
}
