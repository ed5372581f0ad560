namespace corvel;

/// <summary>Holds the parents of the effects and sounds that outlive scenes.</summary>
public sealed class XPoolMgr
{
    public Node? transPoolFx;
    public Node? transPoolSfx;

    public static XPoolMgr instance => PerWorld<XPoolMgr>.Value;

    public void Init(Node transPoolParent)
    {
        transPoolFx = Node.Spawn("Fx", transPoolParent);
        transPoolSfx = Node.Spawn("Sfx", transPoolParent);
    }
}
