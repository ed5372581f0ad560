namespace Corvel.Engine;

/// <summary>What a state plays: a clip, or several that the animator's parameters choose from or blend.</summary>
public abstract class Motion
{
    private protected Motion() { }

    internal abstract Clip[] Clips { get; }

    /// <summary>The clip listed for the value of an int parameter, or else the first.</summary>
    public static Motion By(string parameter, params IEnumerable<(int Value, Clip Clip)> choices) =>
        new ChosenMotion(parameter, [.. choices]);

    /// <summary>Blends from the centre towards four poses as two floats go from 0 to -1 or 1.</summary>
    public static Motion Lean(
        string horizontal, string vertical, Clip centre, Clip left, Clip right, Clip down, Clip up) =>
        new LeanMotion(horizontal, vertical, [centre, left, right, down, up]);

    /// <summary>The clip that sets the pace and whose callbacks fire.</summary>
    internal virtual Clip Lead(Parameters parameters) => Clips[0];

    /// <summary>The share of one of the <see cref="Clips"/>; together they make 1.</summary>
    internal abstract float WeightOf(int index, Parameters parameters);
}
