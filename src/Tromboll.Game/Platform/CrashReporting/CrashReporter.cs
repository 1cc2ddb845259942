/*
 * Builds the attributes of crash reports from a configuration and passes them to a
 * LocalReportStore. Setup obtains the configuration and the native version through virtual
 * methods, which lets a subclass supply the platform's values, and then creates the client.
 * UpdateCrashReporterConfig repeats the configuration part and merges it into the running client.
 * The reporting methods pass their input to the client, if there is one, and log it either way.
 */
namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>Starts the crash-report client and keeps its attributes current. Until it is set up it only logs.</summary>
public class CrashReporter : ICrashReportingApi
{
    public const string DatabaseFolder = "crash-reports";

    // A reserved name that resolves nowhere: reports name their address but stay on this machine.
    private const string ServiceAddress = "https://crash-reports.invalid";

    /// <summary>
    /// Stays null until the last step of Setup succeeds. Subclasses may use the client but not
    /// replace it.
    /// </summary>
    protected LocalReportStore? Client { get; private set; }

    public void LeaveBreadcrumb(string breadcrumb)
    {
        Client?.AddBreadcrumb(breadcrumb);
        VtLog.Log($"Crash Reporter LeaveBreadcrumb:{breadcrumb}");
    }

    public void LogHandledException(Exception? exception)
    {
        // A null exception is accepted too: the report then has no exception but still carries the
        // attributes and breadcrumbs.
        Client?.Send(exception);
        VtLog.Log($"Crash Reporter LogHandledException: {exception}");
    }

    public void AddAttribute(string key, string value)
    {
        // Merged by key: the other attributes stay, and an earlier value under this key is
        // overwritten.
        Client?.SetAttributes(new() { [key] = value });
        VtLog.Log($"Crash Reporter AddAttribute: {{ \"{key}\" : \"{value}\" }}");
    }

    public virtual void Setup(string dataFolder)
    {
        VtLog.Log("CrashReporter setup");
        // A repeated call keeps the existing client, with the breadcrumbs and attributes it has
        // gathered.
        if (Client is not null) return;

        var config = GetCrashReporterConfig();
        var attributes = ConfigToAttributesDictionary(config);
        attributes[AttributeKeys.NativeSdkVersion] = GetNativeSdkVersion();
        LogAttributes(attributes);
        // Assigned last, so an exception in any step above leaves Client null and Setup can be
        // tried again. With the default configuration the address path is /vantelo/projectId/json.
        Client = new($"{ServiceAddress}/vantelo/{config.ID}/json", Path.Combine(dataFolder, DatabaseFolder), attributes);
    }

    public virtual Config GetCrashReporterConfig() => new() { ID = "projectId", playerID = "playerId" };

    public virtual string GetNativeSdkVersion() => "unknown";

    /// <summary>
    /// Keys that the configuration does not cover, such as the native version or those from
    /// AddAttribute, keep their values.
    /// </summary>
    public void UpdateCrashReporterConfig()
    {
        var attributes = ConfigToAttributesDictionary(GetCrashReporterConfig());
        Client?.SetAttributes(attributes);
    }

    /// <summary>
    /// A null configuration gives an empty dictionary, so merging it changes nothing. A null text
    /// becomes "", which lets an update clear an old value, such as a former player's id, instead
    /// of leaving it in place.
    /// </summary>
    public static Dictionary<string, string> ConfigToAttributesDictionary(Config? config) => config is null ? [] : new()
    {
        [AttributeKeys.ApplicationForeground] = config.applicationIsInForeground.ToString(),
        [AttributeKeys.ApplicationVersion] = config.applicationVersion ?? "",
        [AttributeKeys.ApplicationBuildVersion] = config.applicationBuildVersion ?? "",
        [AttributeKeys.ApplicationId] = config.applicationID ?? "",
        [AttributeKeys.DeviceModel] = config.deviceModel ?? "",
        [AttributeKeys.DeviceOSVersion] = config.deviceOSVersion ?? "",
        [AttributeKeys.PlayerID] = config.playerID ?? "",
    };

    /// <summary>
    /// Doubled braces print as single ones, and each pair is followed by a comma, the last
    /// included: a with value b prints as {[ "a" : "b" ], }.
    /// </summary>
    public static void LogAttributes(Dictionary<string, string> attributes) => VtLog.Log(
        $"Report store custom attributes: {{{string.Concat(attributes.Select(a => $"[ \"{a.Key}\" : \"{a.Value}\" ],"))} }}");

    /// <summary>What the platform knows about the project (<see cref="ID"/>), the player, the game and the device.</summary>
    public sealed class Config
    {
        public string? ID;
        public string? playerID;
        public string? applicationID;
        public string? applicationVersion;
        public string? applicationBuildVersion;
        public string? deviceModel;
        public string? deviceOSVersion;
        public bool applicationIsInForeground;
    }
}
