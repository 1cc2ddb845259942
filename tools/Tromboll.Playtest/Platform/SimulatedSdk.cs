/*
 * Receives the game's calls on the SDK's entry object. JavaHandle finds the methods by name alone,
 * so renaming or overloading a public one breaks its calls. Requests with a callback hand their
 * work to the private Answer, which passes it to the platform under the method's own name; the
 * platform follows a script or runs the work, and sends the result to onResult. That work needs an
 * earlier init and a signed-in player, whose id it gets.
 */
using System.Runtime.CompilerServices;
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Playtest.Platform;

/// <summary>The Java SDK's entry object: each public method has the name and the parameters of the Java one.</summary>
internal sealed partial class SimulatedSdk(SimulatedPlatform platform)
{
    /// <summary>
    /// Any other resolution keeps the device's copy.
    /// </summary>
    private const int KeepRemote = 1;

    private bool _initialised;

    /// <summary>
    /// Null until the game registers; the platform's Push throws until then.
    /// </summary>
    internal JavaProxy? EventCallback { get; private set; }

    internal JavaProxy? ConfigListener { get; private set; }

    public void init(object applicationContext) => _initialised = true;

    public void registerVanteloCallback(JavaProxy callback) =>
        EventCallback = As("com.vantelo.plexa.api.VanteloPluginCallback", callback);

    public string getVtgSdkVersion() => "1.0-simulated";

    public void getBlobs(JavaProxy cb) => Answer(cb, platform.Cloud.List);

    /// <summary>
    /// The key pairs the signed-in player with the name, so two players can use the same name
    /// without sharing a blob.
    /// </summary>
    public void writeBlob(string name, string? base64, JavaProxy cb) =>
        Answer(cb, me => platform.Cloud.Write((me, name), base64));

    public void readBlob(string name, JavaProxy cb) => Answer(cb, me => platform.Cloud.Read((me, name)));

    public void deleteBlob(string name, JavaProxy cb) => Answer(cb, me => platform.Cloud.Delete((me, name)));

    public void resolveConflict(string name, int resolution, JavaProxy cb) =>
        Answer(cb, me => platform.Cloud.Resolve((me, name), resolution == KeepRemote));

    public void showVanteloAccessButton(object activity) => platform.AccessButtonVisible = true;

    public void hideVanteloAccessButton(object activity) => platform.AccessButtonVisible = false;

    /// <summary>
    /// The overlay is an event pushed to the game, so with nobody signed in the callback must be
    /// registered first.
    /// </summary>
    public void showVanteloAccessUIIfNecessary()
    {
        if (platform.PlayerId is null) platform.ShowOverlay();
    }

    public void requestPlayerAccess(JavaProxy cb) => Answer(cb, me => new(new { playerId = me }));

    public void getPlayerAuthorizationCode(JavaProxy cb) => Answer(cb, me => new($"code-of-{me}"));

    /// <summary>
    /// Returns directly instead of through Answer, so a script can't replace the result. Properties
    /// such as getPlayerId serve as getters, since JavaHandle reads a property when a call without
    /// arguments finds no method.
    /// </summary>
    public JavaResult getCurrentProfile() => AsPlayer(me => new(new
    {
        getPlayerId = me,
        getHandle = HandleOf(me),
        getPreferredLanguage = platform.PreferredLanguage,
        getLegacyGamerProfileId = new JavaResult($"legacy-{me}"),
        getLegacyGamerAccessToken = new JavaResult($"token-of-{me}"),
    }));

    /// <summary>The platform knows only the player who is signed in.</summary>
    public void getProfiles(string[] ids, JavaProxy cb) => Answer(cb, me => new(ids.Distinct().ToDictionary(id => id, id => new
    {
        error = id == me ? null : new VanteloError(ErrorCodes.Profiles.ProfileNotFound, "Unknown player"),
        profile = id == me ? ProfileOf(id) : null,
    })));

    /// <summary>
    /// The assignment's value is the answer, so the game gets back the language just stored.
    /// </summary>
    public void setPreferredLanguage(string language, JavaProxy cb) =>
        Answer(cb, _ => new(platform.PreferredLanguage = language));

    public void resetPreferredLanguage(JavaProxy cb) => Answer(cb, _ => new(platform.PreferredLanguage = null));

    public bool shouldEnablePlayerAttribution() => platform.AllowsAttribution;

    public string getVtgSymbolicationId() => "symbols-1";

    /// <summary>
    /// Works before init and with nobody signed in, when playerId is null. ChangePlayer sends it to
    /// the listener too, after setting the new id.
    /// </summary>
    public object? getCrashReporterConfig() => !platform.HasCrashConfig ? null : new
    {
        projectId = "tromboll",
        playerId = platform.PlayerId,
        applicationId = "games.tromboll",
        applicationVersion = "1.0",
        applicationBuildVersion = "1",
        deviceModel = "Simulator",
        deviceOSVersion = "14",
        applicationIsInForeground = true,
    };

    public void registerCrashReporterConfigChangeListener(JavaProxy listener) =>
        ConfigListener = As("com.vantelo.games.performance.crashreporting.ConfigChangeListener", listener);

    public string getTestParams() => """{"explicitCheckUserAuth":"true"}""";

    // These have no answer; the platform's list of calls is all that shows of them.
    public void sendCLEvent(string name, string json) { }
    /// <summary>
    /// The empty bodies are needed: without them JavaHandle would throw for a missing name.
    /// </summary>
    public void showAchievementsPanel() { }
    public void registerMessagingToken(string token) { }
    public void notifyMessagingEvent(int messagingEvent, string json) { }
    public void handleDeepLink(string url, bool processedByGame) { }
    public void logToEventSink(string name, string data) { }
    public void doTestLogin(string email, string password) { }

    private static string HandleOf(string playerId) => playerId.ToUpperInvariant();

    private static object ProfileOf(string playerId) => new { playerId, handle = HandleOf(playerId) };

    private static JavaProxy As(string javaInterface, JavaProxy proxy) =>
        proxy.InterfaceName == javaInterface ? proxy : throw new InvalidCastException($"Expected a {javaInterface}.");

    /// <summary>
    /// CallerMemberName fills in the calling method, so a script for writeBlob is found under
    /// "writeBlob". The callback's interface is checked even for scripted answers, but AsPlayer
    /// runs only when no script step takes the request.
    /// </summary>
    private void Answer(JavaProxy cb, Func<string, JavaResult> work, [CallerMemberName] string method = "") =>
        platform.Answer(method, As("com.vantelo.games.Callback", cb), () => AsPlayer(work));

    /// <summary>
    /// Initialisation is checked before the player, so with neither the game gets
    /// PlatformNotInitialized.
    /// </summary>
    private JavaResult AsPlayer(Func<string, JavaResult> work) =>
        !_initialised ? JavaResult.Failure(ErrorCodes.Common.PlatformNotInitialized)
        : platform.PlayerId is { } player ? work(player)
        : JavaResult.Failure(ErrorCodes.Common.PlayerNotSelected);
}
