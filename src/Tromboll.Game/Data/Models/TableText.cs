using System.Globalization;

namespace Tromboll.Game.Data.Models;

/// <summary>Reads the values that the tables keep inside text columns.</summary>
internal static class TableText
{
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number");
}
