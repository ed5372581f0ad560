namespace Corvel.Content;

/// <summary>The joints of every person, parents first. Each is a node of that name.</summary>
public enum Bone
{
    Hips,
    Chest,
    Neck,
    Tail,
    Cape,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
