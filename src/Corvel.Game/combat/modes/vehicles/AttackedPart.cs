namespace corvel.combat;

/// <summary>Something on a vehicle that bullets hit.</summary>
[Copied]
public sealed class AttackedPart
{
    /// <summary>On the layer "Target", with its node tagged as the group's kind.</summary>
    public Collider collider = null!;

    /// <summary>Switched off with the part: a wheel's <see cref="Wheel"/>, or a second collider.</summary>
    public Component? disable;

    /// <summary>What breaks away. It is thrown when it carries a <see cref="ColliderBox"/>.</summary>
    public Node? mesh;

    /// <summary>The crosshair may lock on the collider's node.</summary>
    public bool isAdsorb;

    /// <summary>What flashes at a hit, and blinks while the group is nearly gone.</summary>
    public Visual[] matTwinkle = [];
}
