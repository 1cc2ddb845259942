using System.Globalization;

namespace Tromboll.Game.Data.Models;

/// <summary>Reads the values that the tables keep inside text columns.</summary>
internal static class TableText
{
    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
