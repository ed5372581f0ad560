namespace Corvel.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private readonly Func<Parameters, double, bool> test;

    private When(Func<Parameters, double, bool> test, params string[] triggers) =>
        (this.test, Triggers) = (test, triggers);

    /// <summary>The state has played through once.</summary>
    public static When Ended { get; } = After(1);

    internal string[] Triggers { get; }

    /// <summary>A trigger stays set until a transition uses it or it is cleared.</summary>
    public static When Trigger(string name) => new((values, _) => values[name] != 0, name);

    public static When On(string name) => IsNot(name, 0);

    public static When Off(string name) => Is(name, 0);

    public static When Is(string name, int value) => new((values, _) => values[name] == value);

    public static When IsNot(string name, int value) => new((values, _) => values[name] != value);

    public static When Above(string name, float value) => new((values, _) => values[name] > value);

    public static When Below(string name, float value) => new((values, _) => values[name] < value);

    /// <summary>The state has played that share of its clip.</summary>
    public static When After(float progress) => new((_, played) => played + Timekeeper.Tolerance >= progress);

    public static When operator &(When a, When b) =>
        new((values, played) => a.test(values, played) && b.test(values, played), [.. a.Triggers, .. b.Triggers]);

    internal bool Holds(Parameters parameters, double progress) => test(parameters, progress);
}
