/*
 * Turns each ChapterRoute into a painted picture with live stops on top, and registers these and
 * the map's frame as templates. Paint draws the land and the road; Chapter lays a Stop on each
 * stage, and each stop carries the dashes that lead up to it. Both follow the same route, so road,
 * dashes and stops stay aligned. Route coordinates start at the top left with y down, while nodes
 * are placed from the centre with y up, so Stop converts between them.
 */
using corvel;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>
/// The loading screen's map, and each chapter's picture for it: its stages along a road, the boss last.
/// </summary>
public static class ChapterMaps
{
    private const float Width = 680;
    private const float Height = 700;
    private const float Corner = 26;
    private const float RoadWidth = 28;
    private const float DashStep = 24;
    private const float StopSide = 66;
    private const float BossSide = 96;

    /// <summary>
    /// One picture for each route, in the order of the routes, so chapter n uses index n - 1.
    /// </summary>
    private static readonly Sprite[] Pictures = [.. ChapterRoute.All.Select(Paint)];
    private static readonly Sprite Ahead = Dash(Color.White.WithAlpha(0.4f));
    private static readonly Sprite Driving = Dash(Hues.Gold);
    private static readonly Sprite Passed = Dash(Hues.Green);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(XUILoadingCtrl.MapKey, Frame);
        // Each pass has its own chapter variable, so each template keeps its own number.
        foreach (int chapter in Enumerable.Range(1, ChapterRoute.All.Count))
            catalogue.AddTemplate(XUIMapCtrl.PictureKey(chapter), () => Chapter(chapter));
    }

    /// <summary>
    /// The frame is 14 wider than the picture on both sides. Lowered by 5, it shows 14 above and 24
    /// below.
    /// </summary>
    private static Node Frame() => Kit.Box("Map", 0, 0,
        Kit.Box("Main", 0, 0,
            Kit.Picture("Frame", Slabs.Card(Tone.Cream)).Size(Width + 28, Height + 38).AtCentre(0, -5),
            Kit.Box("_Bg", Width, Height,
                Kit.Tag("Chapter", Tone.Red, "MapTitle", label: "_TmptChapterName").FontSize(28).Size(220, 54)
                    .AtTopLeft(14, 14).With(new Canvas { Order = XUIMgr.TOP_SORTING_ORDER + 1 }))))
        .With(new XUIMapCtrl { _imgGray = Passed });

    private static Node Chapter(int chapter)
    {
        var route = ChapterRoute.All[chapter - 1];
        // Numbers run on across chapters, so stage 4 of chapter 3 reads 24. This relies on all
        // routes having equally many stages, since the chapter's own count stands in for those
        // before it.
        var stops = Enumerable.Range(1, route.Stages).Select(stage => Stop(route, stage, (chapter - 1) * route.Stages));
        return Kit.Box("Chapter", Width, Height, [Kit.Picture("Picture", Pictures[chapter - 1]), .. stops])
            .With(new CurrentStop());
    }

    /// <summary>The map's controller takes any child with exactly two children for a dash of the way here.</summary>
    private static Node Stop(ChapterRoute route, int stage, int stagesBefore)
    {
        var (at, isBoss, number) = (route.Points[stage], stage == route.Stages, $"{stagesBefore + stage}");
        float side = isBoss ? BossSide : StopSide;
        // A stop owns the dashes between the stage before it and itself. They are placed relative
        // to the stop, and y is negated in both place and heading because the drawing's y runs
        // down.
        var dashes = route.Walk(DashStep)
            .Where(step => step.Stage == stage && IsOnOpenRoad(step.At, route))
            .Select(step => Kit.Box("Dash", 0, 0,
                    Kit.Picture("Ahead", Ahead), Kit.Fillable("Fill", Driving, FillMode.LeftToRight))
                .AtCentre(step.At.X - at.X, at.Y - step.At.Y)
                .Tilted(float.RadiansToDegrees(MathF.Atan2(-step.Heading.Y, step.Heading.X))));

        // Mind the number of children: the waiting tile and Finished have one each and the current
        // mark three, so only dashes have two. A second child in Finished would make it count as a
        // dash. The names Finished and CurrentStop.Mark are the ones that CurrentStop looks up. In
        // chapter 1 the first stop, at (105, 625), lands at (-235, -275) from the centre.
        return Kit.Box($"{stage}", 0, 0,
        [
            Tile("Waiting", isBoss ? Tone.Red : Tone.Navy),
            .. dashes,
            Kit.Box("Finished", 0, 0,
                Tile("Tile", Tone.Green).With(Kit.Icon("Tick", Icons.Tick, 34).AtTopRight(-12, -12))),
            Kit.Box(CurrentStop.Mark, 0, 0,
                Kit.Rays("Rays", Color.White, side * 3),
                Tile("Tile", isBoss ? Tone.Red : Tone.Gold).Scaled(1.2f).Pulsing(),
                Kit.Icon("Arrow", Icons.Down, 60).AtCentre(0, side * 0.6f + 34).Bobbing(7, 0.7f)).Hidden(),
        ]).AtCentre(at.X - Width / 2, Height / 2 - at.Y);

        Node Tile(string name, Tone tone) => Kit.Picture(name, Slabs.Tile(tone), isBoss
            ? Kit.Icon("Boss", Icons.Skull).Fill(10, 6, 10, 16)
            : Kit.Text("Number", TextStyle.Heading).FontSize(32).Says(number).Fill(4, 0, 4, 8)).Size(side, side + 4);
    }

    /// <summary>
    /// Drops dashes within 12 of the side edges, within about 44 of a stop or within about 61 of
    /// the boss, where a tile would cover them. The entry point is skipped, as no tile stands
    /// there.
    /// </summary>
    private static bool IsOnOpenRoad(Vector2 point, ChapterRoute route) =>
        point.X is > DashStep / 2 and < Width - DashStep / 2
        && route.Points.Skip(1).All(stop => Vector2.Distance(stop, point) > StopSide * 0.66f)
        && Vector2.Distance(route.Points[^1], point) > BossSide * 0.64f;

    /// <summary>
    /// A radius of half the height gives round ends. At 16 long and 24 apart, dashes leave gaps of
    /// about 8.
    /// </summary>
    private static Sprite Dash(Color color) => new(16, 9, canvas => canvas.Round(SKRect.Create(16, 9), 4.5f, color));

    private static Sprite Paint(ChapterRoute route)
    {
        var land = Drawings.Picture(route.Drawing, Width, Height);
        return new Sprite(Width, Height, canvas =>
        {
            var box = SKRect.Create(Width, Height);
            using var outline = new SKRoundRect(box, Corner);
            // Further pairs after an SVG "M" are read as lines, so one letter is enough. Invariant
            // formatting keeps a decimal comma out of the path, where it would be read as a
            // separator.
            using var road = SKPath.ParseSvgPathData(
                "M" + string.Join(' ', route.Walk(6)
                    .Select(step => FormattableString.Invariant($"{step.At.X:F1},{step.At.Y:F1}"))));
            using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            // The clip comes first, so that the road, which enters from outside the picture, is
            // cut off at the rounded edge.
            canvas.ClipRoundRect(outline, antialias: true);
            land.Draw(canvas, box);
            (Color, float)[] coats =
                [(Hues.Ink, RoadWidth + 13), (route.Kerb, RoadWidth + 7), (route.Asphalt, RoadWidth)];
            // The widest coat goes first and each narrower one covers its middle: 41, 35, then 28.
            // That leaves 3 of ink and 3.5 of kerb on either side.
            foreach (var (color, width) in coats)
            {
                (pen.Color, pen.StrokeWidth) = (color.ToSkia(), width);
                canvas.DrawPath(road, pen);
            }

            (pen.Color, pen.StrokeWidth) = (Hues.Ink.ToSkia(), 2 * Slabs.InkWidth);
            // The clip hides the outer half of this stroke, so it is drawn at twice the width that
            // should show.
            canvas.DrawRoundRect(outline, pen);
        });
    }
}
