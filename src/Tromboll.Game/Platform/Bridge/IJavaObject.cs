namespace Tromboll.Game.Platform.Bridge;

/// <summary>A handle to a Java object. Asking for a member it lacks, or as the wrong type, throws.</summary>
public interface IJavaObject
{
    void Call(string method, params object?[] arguments);

    T? Call<T>(string method, params object?[] arguments);

    /// <summary>Reads a field.</summary>
    T? Get<T>(string field);
}
