/*
 * Keeps a clamped index into a list of texts and shows the chosen text in the caption. A tap or
 * the submit key reaches Act, which builds a fresh canvas of option buttons as a child; picking
 * one goes through Choose to Value, which raises Changed. Close destroys that canvas.
 */
namespace Tromboll.Engine.UI.Controls;

/// <summary>One of a list of texts, chosen from a list that opens over everything else.</summary>
public sealed class Dropdown(string name = "") : Control(name)
{
    private const int ListOrder = 500;

    private int _value;
    private Canvas? _list;

    public required Label Caption { get; init; }

    /// <summary>Makes the button of one option.</summary>
    public required Func<string, Button> MakeOption { get; init; }

    /// <summary>Makes the panel that holds those buttons.</summary>
    public required Func<IReadOnlyList<Button>, Widget> MakeList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the old index to the new list and rewrites the caption, without raising
            // Changed. The caption must therefore be set before the options.
            Select(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            Select(value);
            if (_value != before) Changed.Raise(_value);
        }
    }

    public bool IsOpen => _list is { IsAlive: true };

    public Signal<int> Changed { get; } = new();

    public void Close() => _list?.Destroy();

    private protected override bool Act()
    {
        if (Options.Count == 0) return false;

        var buttons = Options.Select((text, index) => MakeOption(text).OnClick(() => Choose(index))).ToList();
        var outside = new Button("Outside") { Anchor = Anchor.Fill, Focusable = false }.OnClick(Close);
        _list = AddChild(new Canvas("Options", ListOrder) { IsModal = true, OffersFocus = true }
            .WithChildren(outside, MakeList(buttons)));
        World.UI.Cancelled.Subscribe(_list, Close);
        // In range, since Select clamps the index and an empty list has already returned.
        buttons[_value].Focus();
        return true;
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Select(int index)
    {
        // With three options, 5 becomes 2. With none, the inner Max keeps the upper bound at 0, as
        // Clamp throws when it is below the lower one.
        _value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Caption.Text = Options.Count > 0 ? Options[_value] : "";
    }
}
