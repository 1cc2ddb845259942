/*
 * Turns Java answer objects into blob containers and conflicts for the read, write and delete
 * callbacks, logging shortened payloads on the way. A missing Java object becomes null at each
 * level, so callers can tell "no conflict" from a conflict that lacks one side.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Reads blobs and conflicts out of the Java SDK's answers.</summary>
internal static class AndroidBlobStoreParsers
{
    /// <summary>How many characters of a payload a log line shows.</summary>
    public const int TEST_LOG_PAYLOAD_LEN = 100;

    public static BlobContainer? ParseBlobContainer(IJavaObject? javaObject, string infoTag)
    {
        var text = javaObject?.Get<string>("base64String");
        LogBase64String(infoTag, text);
        // Null only when the Java object is missing. An object without a payload still gives a
        // container, with null bytes and its timestamp.
        return javaObject is null ? null : new(Base64DecodeToBytes(text), javaObject.Get<string>("serverSyncTimestamp"));
    }

    /// <summary>The conflict that an answer's data holds, if any.</summary>
    public static Conflict? ConflictIn(IJavaObject? data) => ParseConflict(data?.Get<IJavaObject>("conflict"));

    public static Conflict? ParseConflict(IJavaObject? javaObject)
    {
        if (javaObject is null) return null;

        var conflict = new Conflict(
            ParseBlobContainer(javaObject.Get<IJavaObject>("local"), "local_data"),
            ParseBlobContainer(javaObject.Get<IJavaObject>("remote"), "remote_data"));
        LogDecoded("Local", conflict.Local);
        LogDecoded("Remote", conflict.Remote);
        return conflict;
    }

    /// <summary>
    /// Text that is not valid Base64 throws a FormatException, which passes through the parsers to
    /// the callback.
    /// </summary>
    public static byte[]? Base64DecodeToBytes(string? text) => text is null ? null : Convert.FromBase64String(text);

    public static void LogBase64String(string infoTag, string? text) =>
        VtLog.Log(string.IsNullOrEmpty(text) ? $"\n {infoTag}   : " : $"\n {infoTag}: {Excerpt(text)}");

    public static void LogDecoded(string infoTag, BlobContainer? container) => VtLog.Log(container is null
        ? $"{infoTag} slotInfo null"
        : $"\n {infoTag}:: timestamp: {container.ServerSyncTimestamp}, {Excerpt(BytesAsString(container.Blob))}");

    /// <summary>
    /// Gives hexadecimal pairs, not decoded text: the bytes 1 and 171 become "01-AB".
    /// </summary>
    public static string BytesAsString(byte[]? bytes) => bytes is null ? "null" : BitConverter.ToString(bytes);

    /// <summary>
    /// The number in brackets is the full length before cutting: a text of 250 characters logs
    /// "(250)" and its first 100.
    /// </summary>
    private static string Excerpt(string text) => $"({text.Length}) {text[..Math.Min(text.Length, TEST_LOG_PAYLOAD_LEN)]}";
}
