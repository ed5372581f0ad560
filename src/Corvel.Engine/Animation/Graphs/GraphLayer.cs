namespace Corvel.Engine;

/// <summary>States of which one is current at a time. The first is where the layer starts.</summary>
internal sealed class GraphLayer(bool isAdditive)
{
    public bool IsAdditive => isAdditive;
    public List<GraphState> States { get; } = [];
    public List<Transition> FromAnyState { get; } = [];

    public GraphState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name) return state;
        }
        return null;
    }
}
