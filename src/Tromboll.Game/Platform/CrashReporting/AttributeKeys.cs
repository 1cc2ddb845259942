/*
 * Keys under which attributes are stored and overwritten. CrashReporter takes all but
 * NativeSdkVersion from the configuration; Setup adds that one separately, so later configuration
 * updates leave it alone.
 */
namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>The names of the attributes that every crash report carries.</summary>
public static class AttributeKeys
{
    public const string NativeSdkVersion = "vantelo.native_sdk_version";
    public const string PlayerID = "vantelo.player.id";
    public const string ApplicationForeground = "vantelo.application.foreground";
    public const string ApplicationVersion = "vantelo.application.version";
    public const string ApplicationBuildVersion = "vantelo.application.build_version";
    public const string ApplicationId = "vantelo.application.id";
    public const string DeviceModel = "vantelo.device.model";
    public const string DeviceOSVersion = "vantelo.device.os_version";
}
