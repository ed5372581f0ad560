using System.Text;

namespace Corvel.Tools.Tests;

/// <summary>
/// A FlatBuffers reader written from the format alone. It shares nothing with the game or its library.
/// </summary>
internal readonly record struct PlainTable(byte[] File, int Position)
{
    public static PlainTable[] Rows(byte[] file) =>
        [.. ((object[])new PlainTable(file, Int(file, 0)).Read(0, "[t")!).Cast<PlainTable>()];

    /// <param name="type">s int16, i int32, f float, b bool, x string, t table; after "[" a vector of that.</param>
    public object? Read(int slot, string type)
    {
        int vtable = Position - Int(File, Position);
        int entry = 4 + 2 * slot;
        int offset = entry < BitConverter.ToUInt16(File, vtable) ? BitConverter.ToUInt16(File, vtable + entry) : 0;
        if (offset == 0) return null;
        if (type[0] != '[') return Value(Position + offset, type[0]);

        int vector = Follow(Position + offset);
        var elements = new object[Int(File, vector)];
        for (int i = 0; i < elements.Length; i++) elements[i] = Value(vector + 4 + i * Size(type[1]), type[1]);
        return elements;
    }

    private static int Size(char type) => type == 'b' ? 1 : type == 's' ? 2 : 4;

    private static int Int(byte[] file, int at) => BitConverter.ToInt32(file, at);

    private int Follow(int at) => at + Int(File, at);

    private object Value(int at, char type)
    {
        Assert.Equal(0, at % Size(type));
        return type switch
        {
            's' => BitConverter.ToInt16(File, at),
            'i' => Int(File, at),
            'f' => BitConverter.ToSingle(File, at),
            'b' => File[at] != 0,
            'x' => Encoding.UTF8.GetString(File, Follow(at) + 4, Int(File, Follow(at))),
            _ => new PlainTable(File, Follow(at)),
        };
    }
}
