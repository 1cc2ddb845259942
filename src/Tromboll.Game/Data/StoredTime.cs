using System.Globalization;

namespace Tromboll.Game.Data;

/// <summary>Moments kept among the device preferences, as the decimal text of the packed 64-bit date-time.</summary>
internal static class StoredTime
{
    /// <summary>The stored moment; none when the preference is missing, empty or not such a number.</summary>
    public static DateTime? GetTime(this Preferences preferences, string key)
    {
        if (!long.TryParse(preferences.GetString(key), CultureInfo.InvariantCulture, out var packed)) return null;

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null; // A number beyond the year 9999.
        }
    }

    public static void SetTime(this Preferences preferences, string key, DateTime? time) =>
        preferences.SetString(key, time?.ToBinary().ToString(CultureInfo.InvariantCulture) ?? "");
}
