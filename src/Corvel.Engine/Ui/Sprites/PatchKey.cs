namespace Corvel.Engine;

/// <summary>Tells one painting from another: what was painted, and numbers for how.</summary>
internal readonly record struct PatchKey(object Subject, int A, int B, int C = 0, int D = 0);
