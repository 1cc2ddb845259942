/*
 * Edits the caption's text in place, with no second copy. Act takes the focus and turns editing
 * on; Type applies one input event, and a change of text raises Changed.
 */
using System.Globalization;

namespace Tromboll.Engine.UI.Controls;

/// <summary>A line to type in. A tap or the submit key starts editing; Enter, Escape or leaving it ends that.</summary>
public sealed class TextField(string name = "") : Control(name)
{
    public required Label Caption { get; init; }

    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get => Caption.Text;
        set
        {
            if (value == Text) return;
            Caption.Text = value;
            Changed.Raise(value);
        }
    }

    public bool IsEditing { get => field && IsFocused; internal set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter ended the editing.</summary>
    public Signal<string> Entered { get; } = new();

    internal void Type(in InputEvent e)
    {
        if (e.Text is { } typed)
        {
            // Input that would pass the limit is refused whole, not cut: at 30 of 32, three
            // characters add nothing.
            if (Text.Length + typed.Length <= MaxLength && !typed.Any(char.IsControl)) Text += typed;
        }
        else if (e.Key == Key.Backspace && Text.Length > 0)
        {
            // Cuts where the last text element starts, so a letter goes together with its
            // combining accent.
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
        else if (e is { Key: Key.Enter or Key.Escape, IsRepeat: false })
        {
            // Cleared first, so that subscribers to Entered find the editing over.
            IsEditing = false;
            if (e.Key == Key.Enter) Entered.Raise(Text);
        }
    }

    private protected override bool Act()
    {
        Focus();
        return IsEditing = true;
    }
}
