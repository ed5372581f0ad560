/*
 * Holds the chapters' roads as data and samples them for the maps. Walk fits a spline through a
 * route's points and yields places along it; ChapterMaps uses those both to paint the road and to
 * set out the dashes. The points must match the drawing of the same entry, as nothing else ties
 * the road to the land.
 */
namespace Corvel.Content;

/// <summary>The road through a chapter's drawing.</summary>
/// <param name="Points">Where it enters, then each stage, in the drawing's own coordinates (y runs down).</param>
public sealed record ChapterRoute(string Drawing, Color Asphalt, Color Kerb, Vector2[] Points)
{
    /// <summary>
    /// The position in this list is the chapter's number less one, so reordering it renumbers the
    /// chapters. Each route has eleven points, and its first lies outside the picture's width of
    /// 680, at -30 or 710, so that the road runs in from the edge.
    /// </summary>
    public static readonly IReadOnlyList<ChapterRoute> All =
    [
        new("map_desert", Color.Hex(0x5A5470), Color.Hex(0xFFF0C8),
        [
            new(-30, 655), new(105, 625), new(295, 640), new(490, 610), new(590, 490), new(410, 435),
            new(215, 462), new(85, 355), new(205, 250), new(390, 272), new(560, 205),
        ]),
        new("map_harbour", Color.Hex(0x4A5078), Color.Hex(0xFF8573),
        [
            new(710, 650), new(575, 630), new(390, 605), new(195, 635), new(85, 510), new(250, 430),
            new(440, 455), new(595, 370), new(480, 250), new(300, 270), new(125, 205),
        ]),
        new("map_snow", Color.Hex(0x56668F), Color.Hex(0xFFFFFF),
        [
            new(-30, 600), new(100, 630), new(285, 610), new(475, 640), new(595, 520), new(440, 430),
            new(255, 455), new(90, 385), new(160, 255), new(345, 275), new(525, 205),
        ]),
        new("map_city", Color.Hex(0x1C2148), Color.Hex(0x5FE6FF),
        [
            new(710, 635), new(580, 635), new(390, 635), new(200, 635), new(85, 520), new(235, 445),
            new(425, 445), new(595, 400), new(520, 260), new(335, 260), new(145, 210),
        ]),
        new("map_foundry", Color.Hex(0x2A2438), Color.Hex(0xA898B8),
        [
            new(-30, 660), new(110, 635), new(300, 615), new(495, 635), new(595, 505), new(425, 450),
            new(235, 440), new(80, 375), new(150, 250), new(320, 290), new(480, 215),
        ]),
    ];

    /// <summary>
    /// The first point is the entry and no stage, so eleven points make ten stages.
    /// </summary>
    public int Stages => Points.Length - 1;

    /// <summary>Places along the road so far apart, each with its heading and the stage that it leads to.</summary>
    public IEnumerable<(Vector2 At, Vector2 Heading, int Stage)> Walk(float step)
    {
        var road = new Spline();
        road.Fit([.. Points.Select(point => new Vector3(point, 0))]);
        // The step must be above zero, or the walk never ends. The road's very end is left out
        // unless a step falls just short of it.
        for (float distance = 0; distance < road.Length; distance += step)
        {
            // The heading is the way to a place one unit further on. Between the entry, point 0,
            // and the first stop the point before is 0, which gives stage 1.
            var at = road.At(distance).XY();
            yield return (at, road.At(distance + 1).XY() - at, road.PointBefore(distance) + 1);
        }
    }
}
