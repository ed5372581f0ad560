namespace Corvel.Engine;

/// <summary>A component's setting that names a catalogue entry, to be loaded when it is needed.</summary>
public sealed record AssetRef(string Key)
{
    public bool IsValid => Key.Length > 0;

    public static implicit operator AssetRef(string key) => new(key);

    public override string ToString() => Key;
}
