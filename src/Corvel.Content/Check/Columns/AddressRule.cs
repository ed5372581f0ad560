/*
 * Turns each marked cell into an address by the mark's format and looks it up in the catalogue,
 * then checks the sound table's Res in a loop of its own.
 */
using corvel;
using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>The models, effects, scenes and sounds that rows name are in the catalogue.</summary>
public sealed class AddressRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (mark, cell, column) in check.Data.Marked<AssetAttribute>())
            if (cell.Into(mark.Format) is var key && !check.HasKey(key))
                check.Report(cell.Place, $"{column}: nothing has the address '{key}'");

        // HasKey asks the catalogue for any object, while this asks for a SoundClip.
        foreach (var sound in ConfigMgr.GetConfigs<SoundCfg>())
            if (!check.Catalogue.Has<SoundClip>(sound.Res))
                check.Report(sound, nameof(sound.Res), $"no sound has the address '{sound.Res}'");
    }
}
