namespace Corvel.Engine;

/// <summary>
/// Remembers how a solver found a bone, so that its work does not pile up on bones that no clip rewrites.
/// </summary>
internal struct BoneMemo
{
    private Quaternion before;
    private Quaternion after;

    public void Begin(Node bone)
    {
        Undo(bone);
        before = bone.LocalRotation;
    }

    /// <summary>Keeps that share of what was done since <see cref="Begin"/>.</summary>
    public void End(Node bone, float weight)
    {
        if (weight < 1) bone.LocalRotation = Rotations.Blend(before, bone.LocalRotation, weight);
        after = bone.LocalRotation;
    }

    /// <summary>Nothing is undone on a bone that someone else has turned since.</summary>
    public void Undo(Node bone)
    {
        if (bone.LocalRotation == after) bone.LocalRotation = before;
        after = default;
    }
}
