namespace Corvel.Engine;

/// <summary>Keeps one failing callback from ending the frame.</summary>
internal static class Guard
{
    public static void Run(Action? action, Node? at = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error(failure, at);
        }
    }
}
