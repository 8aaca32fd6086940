namespace Host;

/// <summary>Calls into the game so that a fault there is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
