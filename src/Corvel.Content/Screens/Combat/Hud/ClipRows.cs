using static corvel.XUIBattleCtrl;

namespace Corvel.Content;

/// <summary>
/// Shares the height of a clip graphic among the rows that the magazine uses, so that one row is tall.
/// </summary>
public sealed class ClipRows : UiComponent
{
    private int shownRows;

    public ClipAmmo[] Rows { get; set; } = [];

    protected override void OnLateFrame()
    {
        int used = 1;
        while (used < Rows.Length && Rows[used].bg.Width > 0) used++;
        if (used == shownRows) return;

        shownRows = used;
        float height = Rect.Height / used;
        for (int i = 0; i < Rows.Length; i++)
        {
            var (places, bullets) = Rows[i];
            places.Height = bullets.Height = i < used ? height : 0;
            places.Y = bullets.Y = -i * height;
        }
    }
}
