namespace Corvel.Engine;

/// <summary>One of 32 named groups of nodes. The default value is the layer "Default".</summary>
public readonly record struct Layer
{
    private const int Limit = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public int Index { get; }

    /// <summary>The layer of that name, which comes into being on first use.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException("Too many layers."));
            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString() => Names[Index];
}
