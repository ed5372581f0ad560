using System.Collections.Concurrent;

namespace corvel.tables;

/// <summary>
/// The bytes of one table file. Each string is decoded once, since a fight reads keys on every shot; the rows are read
/// from workers too (scenes and models built ahead, the content rules at start), so the decoded strings are shared
/// safely between threads.
/// </summary>
internal sealed class TableBuffer(byte[] bytes) : ByteBuffer(bytes)
{
    private readonly ConcurrentDictionary<int, string> strings = [];

    public string StringAt(int position) =>
        strings.TryGetValue(position, out string? text) ? text : strings.GetOrAdd(position, Decode, this);

    private static string Decode(int position, TableBuffer buffer) =>
        buffer.GetStringUTF8(position + sizeof(int), buffer.GetInt(position));
}
