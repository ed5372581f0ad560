namespace Corvel.Engine;

/// <summary>Which tracks of a clip take effect.</summary>
[Flags]
internal enum RigScope
{
    /// <summary>The position and rotation of the player's own node.</summary>
    Root = 1,
    Parts = 2,
    All = Root | Parts,
}
