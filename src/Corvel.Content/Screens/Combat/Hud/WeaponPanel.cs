/*
 * Builds the weapon plate of the fight's display and the three clip styles shown on it. Clips must
 * run first: each style owns a node with its rows of bullets, and Build hangs those nodes on the
 * plate. The caller keeps the same array, and so can reach the strips that are on screen. A row is
 * a dark strip of places under a gold strip of bullets, both repeating one sprite.
 */
using SkiaSharp;
using static corvel.XUIBattleCtrl;
using ClipStyle = corvel.XUIBattleCtrl.Clip;

namespace Corvel.Content;

/// <summary>The hero's weapon, its bullets and the hit points, on one plate.</summary>
internal static class WeaponPanel
{
    private const float RowWidth = 216;
    private const float RowHeight = 42;
    private const float ContentLeft = 128;

    /// <summary>
    /// The widths divide a row of 216 evenly, into 18 big, 24 middle or 36 small bullets.
    /// </summary>
    private static readonly Sprite BigBullet = Bullet(12);
    private static readonly Sprite MiddleBullet = Bullet(9);
    private static readonly Sprite SmallBullet = Bullet(6);

    /// <summary>Each style has room for more than the magazines that choose it, since buffs add to them.</summary>
    public static ClipStyle[] Clips() =>
        [Style(ClipType.Big, BigBullet), Style(ClipType.Middle, MiddleBullet), Style(ClipType.Small, SmallBullet)];

    /// <summary>
    /// The spinning arrows are a child of the reload mask, so they show and hide with it. In the
    /// blood bar the green filling comes after the red and covers it where both are filled.
    /// </summary>
    public static Node Build(ClipStyle[] clips) => Kit.Box("_TransGun", 492, 132,
        Kit.Picture("Plate", Slabs.Card(Tone.Navy)).Fill(40, 2, 0, 0),
        Kit.Picture("Socket", Slabs.Frame(Tone.Blue)).Size(124, 136).AtLeft(-4, 2),
        Kit.Icon("_ImgGun", size: 108).AtLeft(4, 8),
        Kit.Fillable("_ImgGunMask", Slabs.Rounded(52), FillMode.Anticlockwise).Tinted(Hues.Night.WithAlpha(0.7f))
            .Size(104).AtLeft(6, 7).With(Kit.Icon("Arrows", Icons.Reload, 64).Spinning(420)).Hidden(),
        Kit.Box("Clips", RowWidth, RowHeight, [.. clips.Select(clip => clip.node)]).AtTopLeft(ContentLeft + 4, 18),
        Kit.Text("_TmptNumAmmo", TextStyle.Heading).FontSize(34).TextColor(Hues.Gold).Aligned(Align.Right)
            .Size(120, 48).AtTopRight(18, 14),
        Kit.Capsule("Blood", 42,
            Kit.Filling("_ImgHp2", Tone.Red),
            Kit.Filling("_ImgHp1", Tone.Green),
            Kit.Text("_TmptHp", TextStyle.Body).FontSize(26).Fill(12, -4, 12, -4))
        .AtBottom(22).FillWidth(ContentLeft, 16));

    private static ClipStyle Style(ClipType type, Sprite bullet)
    {
        var node = Kit.Group($"{type}");
        // The spread runs the lazy Select at once, so the strips exist before the rows are handed
        // on. Arguments are evaluated from left to right, which puts each row's places under its
        // bullets.
        ClipAmmo[] rows = [.. Enumerable.Range(1, MostClipRows).Select(row =>
            new ClipAmmo(Strip($"Places{row}", Hues.Night.WithAlpha(0.75f)), Strip($"Bullets{row}", Hues.Gold)))];
        node.Add(new ClipRows { Rows = rows });
        // Capacity of one row. The cast drops any fraction, so a new bullet width that doesn't
        // divide 216 leaves a gap at the row's end.
        return new ClipStyle(type, (int)(RowWidth / bullet.Size.X), node, rows, RowWidth);

        // Adds a strip to the style's node as a side effect and returns its rect for ClipAmmo to
        // hold. The strip starts with no width.
        UiRect Strip(string name, Color color)
        {
            var strip = Kit.Box(name, 0, RowHeight).With(new RepeatedImage { Sprite = bullet, Color = color });
            node.With(strip.AtTopLeft().Pivoted(0, 1));
            return strip.Rect;
        }
    }

    /// <summary>A pale cartridge, to be tinted, with its gap to the next.</summary>
    private static Sprite Bullet(float width) => new(width, RowHeight, canvas =>
    {
        // Leaves 14% of the width free on either side, so repeated sprites show a gap: a 12 wide
        // bullet is drawn 8.64 wide.
        var box = SKRect.Create(width * 0.14f, 2, width * 0.72f, RowHeight - 4);
        canvas.Round(box, width / 2, Color.White, Color.Hex(0xFFD0B0));
        canvas.Round(box.Less(new Insets(0, RowHeight * 0.4f, 0, 0)), 1, Color.Hex(0xFFE6D0), Color.Hex(0xF0B080));
    });
}
