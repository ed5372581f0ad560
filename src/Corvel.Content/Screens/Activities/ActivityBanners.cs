/*
 * Draws the two activity posters as sprites. Poster takes a backdrop name and a cast; each cast
 * entry pairs a function that builds a model with the rectangle it fills and the viewpoint it is
 * seen from. The drawing callback paints border, backdrop and cast in that order.
 */
using SkiaSharp;

namespace Corvel.Content;

/// <summary>The activities' posters: the game's own models over a drawn backdrop.</summary>
internal static class ActivityBanners
{
    public const float Height = 380;

    private const float Width = TaskScreens.RowWidth;
    private const float Corner = 26;

    public static Sprite Balloons { get; } = Poster("activity_sky",
        (() => Model("Role/EnemyBalloon02_10"), SKRect.Create(60, 70, 130, 230), new Viewpoint(20, 5, 6)),
        (() => Model("Role/EnemyBalloon03_10"), SKRect.Create(440, 84, 140, 240), new Viewpoint(-25, 5, -7)),
        (() => Model("Role/EnemyBalloon01_10"), SKRect.Create(220, 8, 200, 330), new Viewpoint(-10, 5, 3)));

    /// <summary>
    /// The cast is painted in the order given. The gear spans x 180 to 490, so it overlaps the van,
    /// which ends at 240, and the rammer, which starts at 420; coming last, it stands in front of
    /// both.
    /// </summary>
    public static Sprite RushHour { get; } = Poster("activity_road",
        (() => Model("Vehicle/Van_07_01"), SKRect.Create(30, 110, 210, 160), new Viewpoint(28, 12)),
        (() => Model("Vehicle/Rammer_09_01"), SKRect.Create(420, 130, 210, 150), new Viewpoint(-28, 12)),
        (() => Model("Gear/5001"), SKRect.Create(180, 90, 310, 240), new Viewpoint(-22, 10, 7)));

    private static Node Model(string name) => World.Current.Assets.Catalogue.Make<Template>(name + ".prefab")!.Build();

    private static Sprite Poster(string backdrop, params (Func<Node> Model, SKRect Place, Viewpoint View)[] cast) =>
        new(Width, Height, canvas =>
        {
            var whole = SKRect.Create(Width, Height);
            using var frame = new SKRoundRect(SKRect.Inflate(whole, -Slabs.InkWidth, -Slabs.InkWidth), Corner);
            using var ink = new SKPaint { Color = Hues.Ink.ToSkia(), IsAntialias = true };
            // The outer radius exceeds the frame's by exactly the ink width, which keeps the
            // border equally thick around the corners. The clip that follows leaves this rim
            // uncovered.
            canvas.DrawRoundRect(whole, Corner + Slabs.InkWidth, Corner + Slabs.InkWidth, ink);
            canvas.Save();
            canvas.ClipRoundRect(frame, antialias: true);
            Drawings.Picture(backdrop, Width, Height).Draw(canvas, whole);
            foreach (var (model, place, view) in cast)
                ModelPicture.Draw(canvas, place, model(), view with { Ink = 0.016f });
            canvas.Restore();
        });
}
