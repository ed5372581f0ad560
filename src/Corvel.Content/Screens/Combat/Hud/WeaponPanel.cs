using SkiaSharp;
using static corvel.XUIBattleCtrl;
using ClipStyle = corvel.XUIBattleCtrl.Clip;

namespace Corvel.Content;

/// <summary>The hero's weapon, its bullets and the hit points, on one plate.</summary>
internal static class WeaponPanel
{
    private const float RowWidth = 216;
    private const float ClipHeight = 48;
    private const float SocketSide = 116;
    private const float ContentLeft = 132;

    private static readonly Sprite BigBullet = Bullet(12, 42);
    private static readonly Sprite MiddleBullet = Bullet(9, 24);
    private static readonly Sprite SmallBullet = Bullet(6, 16);

    /// <summary>Each style has room for more than the magazines that choose it, since buffs add to them.</summary>
    public static ClipStyle[] Clips() =>
        [Style(ClipType.Big, BigBullet), Style(ClipType.Middle, MiddleBullet), Style(ClipType.Small, SmallBullet)];

    public static Node Build(ClipStyle[] clips) => Kit.Box("_TransGun", 486, 124,
        Kit.Block("Plate", Hues.Ink.WithAlpha(0.72f), radius: 24).Fill(40, 2, 0, 2),
        Kit.Picture("Socket", Slabs.Frame(Tone.Slate)).Size(SocketSide + 4, 124).AtLeft(),
        Kit.Icon("_ImgGun", size: 104).AtLeft(8, 5),
        Kit.Fillable("_ImgGunMask", Slabs.Rounded(50), FillMode.Anticlockwise).Tinted(Hues.Night.WithAlpha(0.6f))
            .Size(100).AtLeft(10, 4).With(Kit.Icon("Arrows", Icons.Reload, 64).Spinning(420)).Hidden(),
        Kit.Box("Clips", RowWidth, ClipHeight, [.. clips.Select(clip => clip.node)]).AtTopLeft(ContentLeft + 2, 14),
        Kit.Text("_TmptNumAmmo", TextStyle.Heading).FontSize(34).TextColor(Hues.Gold).Aligned(Align.Right)
            .Size(118, 48).AtTopRight(14, 13),
        Kit.Capsule("Blood", 42,
            Kit.Filling("_ImgHp2", Tone.Red),
            Kit.Filling("_ImgHp1", Tone.Green),
            Kit.Text("_TmptHp", TextStyle.Body).FontSize(26).Fill(12, -4, 12, -4)).AtBottom(12).FillWidth(ContentLeft - 4, 12));

    private static ClipStyle Style(ClipType type, Sprite bullet)
    {
        int count = (int)(ClipHeight / bullet.Size.Y);
        var node = Kit.Group($"{type}");
        var rows = new ClipAmmo[count];
        for (int i = 0; i < count; i++)
        {
            float y = ((count - 1) / 2f - i) * bullet.Size.Y;
            rows[i] = new ClipAmmo(Strip($"Places{i + 1}", Hues.Slate, y), Strip($"Bullets{i + 1}", Hues.Gold, y));
        }
        return new ClipStyle(type, (int)(RowWidth / bullet.Size.X), node, rows, RowWidth);

        UiRect Strip(string name, Color color, float y)
        {
            var strip = Kit.Box(name, RowWidth, bullet.Size.Y).With(new RepeatedImage { Sprite = bullet, Color = color });
            node.With(strip.AtLeft(0, y).Pivoted(0, 0.5f));
            return strip.Rect;
        }
    }

    /// <summary>A cartridge in greys, with its gap to the next.</summary>
    private static Sprite Bullet(float width, float height) => new(width, height, canvas =>
    {
        var box = SKRect.Create(width * 0.12f, 1, width * 0.76f, height - 2);
        canvas.Round(box, width / 2, Color.White, Color.Hex(0xFFD0B0));
        canvas.Round(box.Less(new Insets(0, height * 0.45f, 0, 0)), 1, Color.Hex(0xFFE6D0), Color.Hex(0xF0B080));
    });
}
