namespace corvel;

/// <summary>The files have no checksum, so damage can leave a record that decodes and yet cannot be played.</summary>
internal interface ICheckedRecord
{
    /// <summary>Throws when the loaded record holds something that the rules could not work with.</summary>
    void Check();

    static void Require(bool isSound, string what)
    {
        if (!isSound) throw new InvalidDataException($"It holds an impossible {what}.");
    }

    static void RequireRows<T>(IEnumerable<int> ids) where T : struct, IRow
    {
        foreach (int id in ids) Require(ConfigMgr.GetConfigById<T>(id) is not null, $"{typeof(T).Name} id, {id}");
    }
}
