namespace Corvel.Engine;

/// <summary>A state of a graph and the ways out of it.</summary>
internal sealed class GraphState(string name, Motion motion, float speed)
{
    public string Name => name;
    public Motion Motion => motion;
    public float Speed => speed;
    public List<Transition> Exits { get; } = [];
}
