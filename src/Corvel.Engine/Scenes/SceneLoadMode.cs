namespace Corvel.Engine;

public enum SceneLoadMode
{
    /// <summary>In place of all loaded scenes.</summary>
    Single,

    /// <summary>Beside them.</summary>
    Additive,
}
