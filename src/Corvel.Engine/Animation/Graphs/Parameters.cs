namespace Corvel.Engine;

/// <summary>An animator's named values. Bools and triggers are 0 or 1, and what was never set is 0.</summary>
internal sealed class Parameters
{
    private readonly Dictionary<string, float> values = [];
    private readonly List<string> spent = [];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set
        {
            if (this[name] == value) return;
            values[name] = value;
            Version++;
        }
    }

    /// <summary>The trigger stays set until <see cref="ClearSpent"/>, so that every layer can answer it.</summary>
    public void Spend(string trigger) => spent.Add(trigger);

    public void ClearSpent()
    {
        foreach (string trigger in spent) this[trigger] = 0;
        spent.Clear();
    }

    public void Clear() => values.Clear();
}
