/*
 * Turns a slot number into a value: Find looks the slot up in the vtable, and the accessors then
 * read the value in place or follow an offset to a text, record or vector. Vectors come back as
 * Cells, whose elements are decoded only when indexed. ToText and ToView serve single slots and
 * vector elements alike, since both store an offset counted from its own position.
 */
namespace corvel.tables;

/// <summary>
/// Reads one slot of a row or record. An absent slot, and any slot of an empty view, reads its default.
/// </summary>
internal static class Slots
{
    public const int OffsetSize = sizeof(int);

    /// <summary>Where a slot's entry lies in the vtable, after its two size fields.</summary>
    public static int Entry(int slot) => (slot + 2) * sizeof(short);

    public static short Short(this Table view, int slot) =>
        view.Find(slot, out int at) ? view.bb.GetShort(at) : default;

    public static int Int(this Table view, int slot) => view.Find(slot, out int at) ? view.bb.GetInt(at) : 0;

    public static float Float(this Table view, int slot) => view.Find(slot, out int at) ? view.bb.GetFloat(at) : 0;

    public static bool Bool(this Table view, int slot) => view.Find(slot, out int at) && view.bb.Get(at) != 0;

    public static string? String(this Table view, int slot) => view.Find(slot, out int at) ? ToText(view.bb, at) : null;

    public static T? Record<T>(this Table view, int slot) where T : struct, IFlatbufferObject =>
        view.Find(slot, out int at) ? ToView<T>(view.bb, at) : null;

    public static int Count(this Table view, int slot) =>
        view.Find(slot, out int at) ? view.bb.GetInt(Table.__indirect(at, view.bb)) : 0;

    public static Cells<short> Shorts(this Table view, int slot) =>
        view.Vector(slot, sizeof(short), static (buffer, at) => buffer.GetShort(at));

    public static Cells<int> Ints(this Table view, int slot) =>
        view.Vector(slot, sizeof(int), static (buffer, at) => buffer.GetInt(at));

    public static Cells<float> Floats(this Table view, int slot) =>
        view.Vector(slot, sizeof(float), static (buffer, at) => buffer.GetFloat(at));

    public static Cells<string> Strings(this Table view, int slot) => view.Vector(slot, OffsetSize, ToText);

    public static Cells<T> Records<T>(this Table view, int slot) where T : struct, IFlatbufferObject =>
        view.Vector(slot, OffsetSize, ToView<T>);

    private static bool Find(this Table view, int slot, out int position)
    {
        // A default view has no buffer, so it must not reach __offset, which reads the vtable.
        // __offset yields 0 for a slot beyond the vtable's end or with a zero entry; position is
        // then only the view's own start, not a value to read.
        int offset = view.bb is null ? 0 : view.__offset(Entry(slot));
        position = view.bb_pos + offset;
        return offset != 0;
    }

    private static Cells<T> Vector<T>(this Table view, int slot, int width, Func<ByteBuffer, int, T> read)
    {
        if (!view.Find(slot, out int at)) return default;
        // The slot holds a distance from itself: 12 at position 40 puts the vector at 52, with its
        // count there and its first element at 56.
        int vector = Table.__indirect(at, view.bb);
        return new Cells<T>(view.bb, vector + sizeof(int), view.bb.GetInt(vector), width, read);
    }

    private static string ToText(ByteBuffer buffer, int offsetAt)
    {
        int at = Table.__indirect(offsetAt, buffer);
        // Both paths read the byte length at this position and the text after it; a TableBuffer
        // also keeps the decoded string under the position.
        return (buffer as TableBuffer)?.StringAt(at) ?? buffer.GetStringUTF8(at + sizeof(int), buffer.GetInt(at));
    }

    private static T ToView<T>(ByteBuffer buffer, int offsetAt) where T : struct, IFlatbufferObject
    {
        T view = default;
        view.__init(Table.__indirect(offsetAt, buffer), buffer);
        return view;
    }
}
