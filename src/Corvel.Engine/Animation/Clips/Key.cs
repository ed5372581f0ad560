namespace Corvel.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1)</c>, <c>(0.2f, x, y, z)</c>, <c>(0.2f, colour)</c>.
/// An ease at its end shapes the way into the key; without one the curve glides through it and never overshoots.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator Key((float Time, Vector2 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Key((float Time, Vector2 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator Key((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator Key((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector(), key.Ease);

    public static implicit operator Key((float Time, bool Value) key) =>
        new(key.Time, key.Value ? Vector4.One : Vector4.Zero, Engine.Ease.Step);
}
