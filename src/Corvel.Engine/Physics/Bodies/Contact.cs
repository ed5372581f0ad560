namespace Corvel.Engine;

/// <summary>
/// A body has touched something. <paramref name="Other"/> is null for a ground without a <see cref="ColliderGround"/>.
/// </summary>
public readonly record struct Contact(Collider? Other, Vector3 Point);
