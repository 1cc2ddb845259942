namespace Tromboll.Game.Services.Localization;

/// <summary>A row of the language table.</summary>
/// <param name="Json">The name of its translation file, which is also the translator's name for it.</param>
/// <param name="Text">Its name as the player sees it.</param>
public sealed record Language(string Json, string Text, string LangCode, string? RegionCode, string? VariantCode)
{
    public static Language Create(
        string json, string text, string langCode, string? regionCode = null, string? variantCode = null) =>
        new(json, text, langCode, regionCode, variantCode);

    /// <summary>The code that the settings store, such as "en" or "es-ES".</summary>
    public string GetCode() => (RegionCode ?? VariantCode) is { } detail ? $"{LangCode}-{detail}" : LangCode;
}
