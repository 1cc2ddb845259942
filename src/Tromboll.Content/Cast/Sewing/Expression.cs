namespace Tromboll.Content.Cast.Sewing;

/// <summary>The faces that every character can make.</summary>
public enum Expression
{
    Smile,
    Blink,
    Sing,
    Joy,
    Wink,
    Sad,
    Ouch,
    Wonder,
}
