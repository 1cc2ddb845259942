namespace Tromboll.Engine.Text;

/// <summary>Where lines sit in their box. <see cref="Start"/> is the left, or the right in right-to-left text.</summary>
public enum TextAlign
{
    Start,
    Centre,
    End,
}
