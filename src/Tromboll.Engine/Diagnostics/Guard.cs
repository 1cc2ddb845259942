namespace Tromboll.Engine.Diagnostics;

/// <summary>Calls the game's hooks and callbacks: an exception is logged with its stack and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null) Run(static action => action(), callback);
    }

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
