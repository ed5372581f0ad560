namespace Corvel.Engine;

/// <summary>Catches taps in its rectangle, and draws nothing.</summary>
public class HitArea : Graphic
{
    protected internal sealed override bool IsDrawn => false;

    /// <summary>Makes sure that taps land on the node, whatever it shows.</summary>
    internal static void Ensure(Node node)
    {
        if (node.Get<HitArea>() is null && node.Get<Graphic>() is not { CatchesTaps: true }) node.Add<HitArea>();
    }

    protected sealed override void Build(UiMesh mesh) { }
}
