namespace Corvel.Engine;

/// <summary>What moves a <see cref="Body"/> while it is not kinematic.</summary>
internal interface IMover;
