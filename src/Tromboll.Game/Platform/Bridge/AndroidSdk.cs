/*
 * Serves the platform's features through one Java entry object. The vtgSdk property makes that
 * object on first use, under a lock, and the Create methods hand it to the API objects, so
 * whichever needs it first pays for the initialisation. Events pushed by Java come back through
 * the AndroidCallback registered at that time. SetupCrashReporter has to run before
 * CreateCrashReportingApi, which takes the reporter that exists at that moment.
 */
using System.Text.Json;
using Tromboll.Game.Platform.Access;
using Tromboll.Game.Platform.Achievements;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Blobs.Android;
using Tromboll.Game.Platform.CrashReporting;
using Tromboll.Game.Platform.Leaderboards;
using Tromboll.Game.Platform.Leaderboards.Android;
using Tromboll.Game.Platform.Messaging;
using Tromboll.Game.Platform.Profiles;
using Tromboll.Game.Platform.Stats;
using Tromboll.Game.Platform.Telemetry;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>The platform whose features are served by the Java SDK on the other side of a bridge.</summary>
public sealed class AndroidSdk : PlatformSdk
{
    public const string VT_PLEXA_SDK_JAVA_OBJECT_NAME = "com.vantelo.plexa.api.VtPlexaSdk";

    private readonly IJavaBridge _bridge;
    private readonly string _dataFolder;
    /// <summary>
    /// Keeps two threads from each making an entry object. The lock can be entered again by the
    /// thread that holds it, which a callback arriving on that same thread during registration
    /// relies on.
    /// </summary>
    private readonly Lock _entryLock = new();
    private JavaSdk? _vtgSdkImpl;

    /// <param name="dataFolder">Where crash reports are kept.</param>
    public AndroidSdk(IJavaBridge bridge, string dataFolder) => (_bridge, _dataFolder) = (bridge, dataFolder);

    /// <summary>The Java entry object, made and initialised on first use.</summary>
    private JavaSdk vtgSdk
    {
        get
        {
            lock (_entryLock)
            {
                if (_vtgSdkImpl is not null) return _vtgSdkImpl;

                // Until the object is stored below, a failure to create or initialise it leaves
                // the field null, and the next use starts over with a new object.
                var sdk = new JavaSdk(_bridge, _bridge.Create(VT_PLEXA_SDK_JAVA_OBJECT_NAME));
                var context = sdk.Activity.Call<IJavaObject>("getApplicationContext");
                VtLog.Log("SdkBridge calling init");
                sdk.Call("init", context);

                // Stored first: the SDK may push an event from inside the registration, and that asks for the access API.
                _vtgSdkImpl = sdk;
                sdk.Call("registerVanteloCallback", new AndroidCallback(this));
                VtLog.Log("SdkBridge init called");
                return sdk;
            }
        }
    }

    public override void SetupCrashReporter()
    {
        VtLog.Log("AndroidSdk SetupCrashReporter");
        // The entry object is fetched outside the try, so a failure to make it reaches the caller.
        // The reporter is assigned before its setup, so it stays in place even if that fails.
        crashReporter = new AndroidCrashReporter(vtgSdk);
        try
        {
            // Crash reporting is optional: a failure here is logged and the game goes on.
            crashReporter.Setup(_dataFolder);
        }
        catch (Exception failure)
        {
            Log.Warning($"Crash reporting could not be set up: {failure.Message}");
        }
    }

    public override string GetNativeSdkVersion() => vtgSdk.Call<string>("getVtgSdkVersion") ?? "";

    public override Dictionary<string, string> GetTestParams()
    {
        var json = vtgSdk.Call<string>("getTestParams");
        VtLog.Log($"GetTestParams() returned {json}");
        // Null or empty text, and JSON without the value, give an empty dictionary; malformed JSON
        // throws. An object whose explicitCheckUserAuth is the string "true" gives one entry, with
        // that name as key and "true" as value.
        return !string.IsNullOrEmpty(json) && JsonSerializer.Deserialize<TestParams>(json)?.explicitCheckUserAuth is { } value
            ? new() { [nameof(TestParams.explicitCheckUserAuth)] = value }
            : [];
    }

    public override void doTestLogin(string email, string password)
    {
        VtLog.Log("Running Headless login from Plexa Test");
        vtgSdk.Call("doTestLogin", email, password);
    }

    public override void PublishToEventSink(string name, string data)
    {
        VtLog.Log($"LogToEventSink({name}, {data})");
        vtgSdk.Call("logToEventSink", name, data);
    }

    public override bool IsAccessFeatureSupported() => true;

    /// <summary>
    /// Without an earlier SetupCrashReporter the API gets a plain CrashReporter that has no client,
    /// so its calls are only logged.
    /// </summary>
    protected override ICrashReportingApi CreateCrashReportingApi() => new AndroidCrashReportingApi(crashReporter ?? new());
    protected override ITelemetryApi CreateTelemetryApi() => new AndroidTelemetryApi(vtgSdk);
    protected override IProfilesApi CreateProfilesApi() => new AndroidProfilesApi(vtgSdk);
    protected override IAccessApi CreateAccessApi() => new AndroidAccessApi(this, vtgSdk);
    protected override IAchievementsApi CreateAchievementsApi() => new AndroidAchievements(vtgSdk);
    protected override ILeaderboardsApi CreateLeaderboardsApi() => new AndroidLeaderboardsApi(vtgSdk);
    protected override IStatsApi CreateStatsApi() => new AndroidStatsApi(vtgSdk);
    protected override IBlobStoreApi CreateBlobStoreApi() => new AndroidBlobStore(vtgSdk);
    protected override INotificationsApi CreateNotificationsApi() => new AndroidNotificationsApi(vtgSdk);
    protected override IDeepLinksApi CreateDeepLinksApi() => new AndroidDeepLinksApi(vtgSdk);

    /// <summary>
    /// The property name doubles as the JSON key and, through nameof, as the key in the returned
    /// dictionary. Renaming it changes both.
    /// </summary>
    private sealed record TestParams(string? explicitCheckUserAuth);
}
