namespace Corvel.Content;

/// <summary>
/// Puts the actors of its node's cut-scene back where they were built when it stops or is hidden, so that nobody is
/// left in mid-air.
/// </summary>
public sealed class CutSceneRest : Component
{
    private (Node Actor, Vector3 Position, Quaternion Rotation)[] marks = [];

    public Node[] Actors { get; set; } = [];

    /// <summary>Hidden with the cut-scene, or it would play again when that is shown.</summary>
    public Node? Effects { get; set; }

    protected override void OnCreated()
    {
        marks = [.. Actors.Select(actor => (actor, actor.LocalPosition, actor.LocalRotation))];
        Node.At<TimelinePlayer>().Stopped += Settle;
    }

    protected override void OnDisabled() => Settle();

    private void Settle()
    {
        Effects?.Active = false;
        foreach (var (actor, position, rotation) in marks)
            (actor.LocalPosition, actor.LocalRotation) = (position, rotation);
    }
}
