namespace Tromboll.Game.Frame;

/// <summary>Turns a text round.</summary>
public static class ReverseString
{
    /// <summary>The text's 16-bit units in reverse order; a character made of two does not survive it.</summary>
    public static string Reverse(string s) => string.Concat(s.Reverse());
}
