/*
 * Builds the stats panel and the clips that slide it. RosterPage places the panel, hidden, and
 * HeroScreens plays the clips from its own root, which is why Path spells out the whole way down.
 */
namespace Corvel.Content;

/// <summary>The eight figures of the hero, on a panel that slides in from the right.</summary>
internal static class StatsPanel
{
    /// <summary>
    /// Must follow the node names Main, _Skin and _Information; renaming one of them breaks the
    /// slide.
    /// </summary>
    public const string Path = "Main/_Skin/_Information";

    private const float RowWidth = 510;

    /// <summary>
    /// A name serves twice: as the row's node name and, after "Stats", as its text key, so Hp reads
    /// StatsHp.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Rows =
    [
        ("Hp", Icons.Heart), ("Dps", Icons.Power), ("Attack", Icons.Damage), ("AttackSp", Icons.FireRate),
        ("ReloadSp", Icons.Reload), ("BulletSp", Icons.BulletSpeed), ("Magazine", Icons.Magazine),
        ("FireBullet", Icons.MultiShot),
    ];

    public static Node Build() =>
        Kit.Panel("_Information",
            Kit.Text("Title", TextStyle.Heading, "StatsTitle").Aligned(Align.Left).Size(400, 50).AtTopLeft(30, 20),
            Kit.Text("Note", TextStyle.Note, "StatsNote").Tinted(Hues.Green).Aligned(Align.Left).Size(420, 32)
                .AtTopLeft(30, 68),
            Kit.Column("Info", 4, [.. Rows.Select(Row)]).AtTop(116))
            .Size(RowWidth + 48, 576).AtTopRight(10, HeroScreens.TabsFoot + 4).Hidden();

    public static Clip Sliding(bool isOpening)
    {
        const float seconds = 0.25f;
        var (home, away) = (Vector2.Zero, new Vector2(620, 0));
        // The panel is active from the first moment both ways, or closing would not be seen;
        // isOpening takes effect at the end. The panel is 558 wide and 10 from the edge, so a
        // shift of 620 clears the screen.
        return new Clip("Slide", seconds)
            .Active(Path, (0, true), (seconds, isOpening))
            .Offset(Path, UiChannels.Position, (0, isOpening ? away : home),
                (seconds, isOpening ? home : away, Ease.OutQuad));
    }

    private static Node Row((string Name, Sprite Icon) row) =>
        Kit.Block(row.Name, Hues.Night.WithAlpha(0.4f), radius: 14).Size(RowWidth, 50).With(
            Kit.Icon("Icon", row.Icon, 44).AtLeft(8),
            Kit.Text("Name", TextStyle.Note, $"Stats{row.Name}").Aligned(Align.Left).Size(220, 40).AtLeft(60),
            Kit.Text("Number", TextStyle.Body).Aligned(Align.Right).Size(215, 40).AtRight(12));
}
