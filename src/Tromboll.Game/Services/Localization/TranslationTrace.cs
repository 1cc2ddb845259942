namespace Tromboll.Game.Services.Localization;

/// <summary>
/// What a debug build logs of a translation: its key, its arguments and what a script fix made of it. Thai and Hindi are
/// shaped by the labels, so the translator has no fix of theirs to log.
/// </summary>
internal static class TranslationTrace
{
    private static bool IsOn => World.Current.Application.IsDebugBuild;

    public static void Args(string key, ReadOnlySpan<object?> args)
    {
        if (!IsOn) return;

        Log.Info("[i18n] string key: " + key);
        Log.Info("[i18n] string args: " + string.Join(", ", args.ToArray()));
    }

    public static void ArabicFix(string key, string before, string after)
    {
        if (!IsOn) return;

        Log.Info("[i18n] string key: " + key);
        Log.Info("[i18n] arabic translation before fix: " + before);
        Log.Info("[i18n] arabic translation after fix: " + after);
    }
}
