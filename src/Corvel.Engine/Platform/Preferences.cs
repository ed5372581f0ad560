using System.Text;

namespace Corvel.Engine;

/// <summary>Named whole numbers that outlive a run, kept in the data folder as "name=value" lines.</summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";

    // A few dozen short lines; anything far longer was not written by the game.
    private const int MostBytes = 64 << 10;

    public static int Get(string name, int fallback) => Read().GetValueOrDefault(name, fallback);

    /// <summary>Saves at once. A failure, whatever its cause, is logged and leaves the old file.</summary>
    public static void Set(string name, int value)
    {
        var values = Read();
        values[name] = value;
        string text = string.Concat(values.Select(pair => $"{pair.Key}={pair.Value}\n"));
        try
        {
            Host.Current.Data.Replace(FileName, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure)
        {
            Log.Warning($"{FileName} could not be saved: {failure.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        Dictionary<string, int> values = [];
        try
        {
            foreach (string line in Encoding.UTF8.GetString(Host.Current.Data.ReadAtMost(FileName, MostBytes) ?? []).Split('\n'))
            {
                if (line.Split('=') is [var name, var text] && int.TryParse(text, out int value))
                    values[name.Trim()] = value;
            }
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"{FileName} could not be read: {failure.Message}");
        }
        return values;
    }
}
