namespace corvel.tables;

/// <summary>The bytes of one table file. Each string is decoded once, since a fight reads keys on every shot.</summary>
internal sealed class TableBuffer(byte[] bytes) : ByteBuffer(bytes)
{
    private readonly Dictionary<int, string> strings = [];

    public string StringAt(int position)
    {
        if (!strings.TryGetValue(position, out string? text))
            strings[position] = text = GetStringUTF8(position + sizeof(int), GetInt(position));
        return text;
    }
}
