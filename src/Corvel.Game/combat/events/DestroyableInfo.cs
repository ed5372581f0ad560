namespace corvel.combat;

/// <summary>A part of an event object that can be shot off.</summary>
public struct DestroyableInfo(Collider part)
{
    public Collider part = part;
    public int hp;

    /// <summary>What flashes; by default that of the part's first mesh.</summary>
    public Material? material;
}
