/*
 * Looks its clip up again on each call, so a change of the parameter swaps clips within the state.
 */
namespace Corvel.Engine;

/// <summary>See <see cref="Motion.By"/>.</summary>
internal sealed class ChosenMotion(string parameter, (int Value, Clip Clip)[] choices) : Motion
{
    private readonly int[] values = [.. choices.Select(choice => choice.Value)];

    internal override Clip[] Clips { get; } = [.. choices.Select(choice => choice.Clip)];

    internal override Clip Lead(Parameters parameters) => Clips[Chosen(parameters)];

    internal override float WeightOf(int index, Parameters parameters) => index == Chosen(parameters) ? 1 : 0;

    /// <summary>
    /// The cast truncates, so 2.9 looks for 2; an unlisted value gives -1, raised to 0.
    /// </summary>
    private int Chosen(Parameters parameters) => Math.Max(Array.IndexOf(values, (int)parameters[parameter]), 0);
}
