using corvel.tables;

namespace Corvel.Content.Check;

/// <summary>The icons and frames that rows name are in their atlases.</summary>
public sealed class SpriteRule : IRule
{
    public void Check(ContentCheck check)
    {
        foreach (var (mark, cell, column) in check.Data.Marked<SpriteAttribute>())
            if (cell.Into(mark.Format) is var name && !check.HasSprite(mark.Atlas, name))
                check.Report(cell.Place, $"{column}: {mark.Atlas} has no sprite '{name}'");
    }
}
