/*
 * Copies the names out of the Java list by calling its size and get methods.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Receives the names of the player's blobs.</summary>
internal sealed class AndroidGetBlobsCallback() : DataCallback<List<string>>(Parse)
{
    private static List<string> Parse(IJavaObject? list)
    {
        // A missing list counts as size 0, so get is not called on null and the result is empty. A
        // null entry becomes an empty name, which keeps the count equal to Java's.
        var names = Enumerable.Range(0, list?.Call<int>("size") ?? 0).Select(i => list!.Call<string>("get", i) ?? "").ToList();
        VtLog.Log($"slotIds: {string.Concat(names.Select(name => $"{name}, "))}");
        return names;
    }
}
