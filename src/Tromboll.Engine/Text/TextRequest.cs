namespace Tromboll.Engine.Text;

/// <summary>A text in logical order and the box to set it in, in canvas units. An infinite side does not limit it.</summary>
public readonly record struct TextRequest(string Text, Font Font, float FontSize, Vector2 Box)
{
    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }

    /// <summary>How far the text may shrink to fit its box, as a share of <see cref="FontSize"/>.</summary>
    public float MinScale { get; init; } = 1;
}
