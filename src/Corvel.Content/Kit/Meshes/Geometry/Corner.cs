namespace Corvel.Content;

/// <summary>One corner of a triangle while a shape is being worked on.</summary>
internal record struct Corner(Vector3 Position, Vector3 Normal, Paint Paint)
{
    public static Corner Between(Corner a, Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t).Direction(),
        a.Paint == b.Paint ? a.Paint : Paint.Mix(a.Paint, b.Paint, t));

    public readonly Vertex ToVertex() => new(Position, Normal, Paint.Color.Packed, Byte(Paint.Gloss), Byte(Paint.Glow));

    private static byte Byte(float share) => (byte)(Maths.Clamp01(share) * byte.MaxValue);
}
