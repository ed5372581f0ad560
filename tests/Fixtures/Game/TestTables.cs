using System.Collections.Concurrent;
using corvel;
using corvel.tables;
using Corvel.TableCompiler;

namespace Corvel.Tests;

/// <summary>
/// The shipped tables for a test, changed by a patch where it needs its own rows:
/// <c>"Misc: {MAX_ENERGY: 8}\nStage: [{Id: 1, MoneyRate: 0}, {Id: 900, like: 1, Wave: [[11, 0]]}]"</c>.
/// </summary>
public static class TestTables
{
    private static readonly ConcurrentDictionary<string, (string Path, byte[] Bytes)[]> Compiled = new();

    /// <summary>Loads tables, tunables and English texts into the running world.</summary>
    public static void Load(string? patch = null)
    {
        if (patch is not null) Override(Host.Current.Data, patch);
        ConfigMgr.Init();
        GameConst.Init();
        ConfigMgr.ChangeLanguage(Tongue.English.Number);
    }

    /// <summary>Puts the patched tables into a player's folder, for a game that loads them itself.</summary>
    public static void Override(IFolder data, string patch)
    {
        foreach (var (path, bytes) in Compiled.GetOrAdd(patch, Compile)) data.Write(path, bytes);
    }

    /// <summary>One file of the patched tables, such as "Configs/Misc.bin".</summary>
    public static byte[] File(string patch, string path) =>
        Compiled.GetOrAdd(patch, Compile).First(file => file.Path == path).Bytes;

    private static (string, byte[])[] Compile(string patch)
    {
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        data.Patch(patch);
        Assert.Empty(data.Mistakes);
        return [.. Output.Files(data)];
    }
}
