/*
 * Tests each landscape against what the chase needs: a free road, an end hidden by fog and few
 * enough triangles. Place finds a landscape by name, and Meshes and Triangles gather what its
 * built modules and skyline draw.
 */
namespace Corvel.Content.Tests;

public sealed class LandscapeTests
{
    /// <summary>Between the road's paint and the top of what flies over it.</summary>
    private const float Lowest = 0.3f, Highest = 6.3f;

    private const int TrianglesInView = 32_000;

    public static TheoryData<string> Places => [.. Landscapes.All.Select(place => place.Name)];

    [Theory, MemberData(nameof(Places))]
    public void NothingStandsInTheWayOfTheChase(string name)
    {
        foreach (var module in Place(name).Modules.Select(module => module.Build()))
        {
            // Only solid materials count as obstacles, and only within the road's half width and
            // between the two heights.
            var obstacles = Meshes(module, Blend.Solid).SelectMany(mesh => mesh.Vertices.ToArray())
                .Select(vertex => vertex.Position)
                .Where(point => MathF.Abs(point.X) < Highway.HalfWidth && point.Y is > Lowest and < Highest);
            // One point is enough to name the module; a full list would flood the message.
            Assert.Empty(obstacles.Take(1).Select(point => $"{module.Name} at {point}"));
        }
    }

    [Theory, MemberData(nameof(Places))]
    public void TheRoadEndsInTheFogAndTheSkylineBeforeTheFarPlane(string name)
    {
        var place = Place(name);
        // The road that is left with the longest module missing and RoadAhead taken off. Modules
        // of 100, 100 and 150 with 50 ahead would leave 350 - 150 - 50 = 150, and the fog has to
        // end within that.
        float behind = place.Modules.Sum(m => m.Length) - place.Modules.Max(m => m.Length) - EscapeScenes.RoadAhead;

        Assert.InRange(place.Light().At<Atmosphere>().FogEnd, 0, behind);
        // The skyline lies towards negative Z, so its farthest point is the negated minimum.
        Assert.All(Meshes(place.Skyline(), Blend.Solid), mesh =>
            Assert.InRange(-mesh.Bounds.Min.Z, 0, Highway.Horizon));
    }

    [Theory, MemberData(nameof(Places))]
    public void TheSceneryInViewKeepsToItsBudget(string name)
    {
        var place = Place(name);
        // An average over all modules: 10,000 triangles on 200 metres would count as 50 for each
        // metre in view.
        float perMetre = place.Modules.Sum(m => Triangles(m.Build())) / place.Modules.Sum(m => m.Length);

        Assert.InRange(perMetre * Highway.Visibility + Triangles(place.Skyline()), 1, TrianglesInView);
    }

    /// <summary>
    /// Names have to be unique, since Single throws on a missing or repeated one.
    /// </summary>
    private static EscapePlace Place(string name) => Landscapes.All.Single(place => place.Name == name);

    private static int Triangles(Node tree) => tree.GetAllInTree<MeshView>().Sum(view => view.Mesh!.TriangleCount);

    private static IEnumerable<Mesh> Meshes(Node tree, Blend blend) =>
        tree.GetAllInTree<MeshView>().Where(view => view.Material.Blend == blend).Select(view => view.Mesh!);
}
