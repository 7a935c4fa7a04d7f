namespace Pellora.Runtime;

/// <summary>Runs the game's callbacks so that a failure is logged with its stack and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
