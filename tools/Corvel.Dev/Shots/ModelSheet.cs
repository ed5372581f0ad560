using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Pictures models one by one, each filling its cell, on a floor and in the game's daylight.</summary>
public sealed class ModelSheet
{
    private const float FieldOfView = 24;
    private const float Margin = 1.12f;

    public int Columns { get; init; } = 4;
    public int CellWidth { get; init; } = 360;
    public int CellHeight { get; init; } = 360;

    /// <summary>
    /// A cell for each: the degrees round from the model's front (+z) towards its right. 180 is from behind.
    /// </summary>
    public float[] Views { get; init; } = [35];

    /// <summary>The degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 18;

    /// <summary>How long each model runs before its picture, to take its pose.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>Pictures templates of the catalogue under their keys.</summary>
    public void Take(Studio studio, params IEnumerable<string> keys) =>
        Take(studio, keys.Select(key => (key, studio.World.Assets.LoadNow<Template>(key)?.Build() ?? new Node(key))));

    /// <summary>The models may be loose, or be put into the world as the sequence yields them.</summary>
    public void Take(Studio studio, params IEnumerable<(string Label, Node Model)> models)
    {
        var camera =
            new Camera { FieldOfView = FieldOfView, Backdrop = Backdrop.Color, Background = Color.Hex(0x9FB4DA) };
        var (sun, floor) =
            (new Sun(), new MeshView { Mesh = Floor(), CastsShadow = false, Material = new() { Rim = 0 } });
        studio.Resize(CellWidth, CellHeight);
        studio.Add(
            new Node("Camera").With(camera).With(new Node("Sun").With(sun).Turned(30, 42, 0)),
            new Node("Floor").With(floor));

        using var sheet = new ContactSheet(Columns);
        foreach (var (label, model) in models)
        {
            studio.Add(model);
            studio.World.RunSeconds(Seconds);
            var corners = Corners(model);
            var box = corners.Aggregate(Bounds.Empty, (whole, corner) => whole.Including(corner));
            floor.Node.Placed(box.Centre.With(y: box.Min.Y)).Scaled(box.Size.Length() * 20);
            foreach (float view in Views)
            {
                sun.ShadowDistance = (Frame(camera, corners, box, view) + box.Size.Length()) * 1.3f;
                sheet.Add(label, studio.Capture());
            }
            model.Destroy();
        }
        studio.Picture = sheet.Compose();
    }

    private static Mesh Floor() => Shapes.Tile(Paint.Matt(0x9AAED6), 1, 1).ToMesh();

    /// <summary>Where the model's vertices are in the world; a cube of a metre for one that has none.</summary>
    private static List<Vector3> Corners(Node model)
    {
        var corners = model.GetAllInTree<MeshView>()
            .Where(view => view is { Enabled: true, Mesh: not null })
            .SelectMany(view => view.Mesh!.Vertices.ToArray()
                .Select(vertex => (view.Bones?[vertex.Bone] ?? view.Node).ToWorld(vertex.Position)))
            .ToList();
        return corners.Count > 0 ? corners : [model.Position - new Vector3(0.5f), model.Position + new Vector3(0.5f)];
    }

    /// <summary>Backs the camera away until every corner is in view, and returns how far that is.</summary>
    private float Frame(Camera camera, List<Vector3> corners, Bounds box, float view)
    {
        var turn = Rotations.Euler(Pitch, 180 + view, 0);
        var seen = corners.ConvertAll(corner => turn.Inverse().Apply(corner));
        var centre = seen.Aggregate(Bounds.Empty, (whole, corner) => whole.Including(corner)).Centre;
        float tall = MathF.Tan(FieldOfView * Maths.ToRadians / 2) / Margin;
        float wide = tall * CellWidth / CellHeight;
        float distance = seen.Select(corner => corner - centre)
            .Max(offset => MathF.Max(MathF.Abs(offset.X) / wide, MathF.Abs(offset.Y) / tall) - offset.Z);

        (camera.Node.Rotation, camera.Node.Position) = (turn, turn.Apply(centre - Vector3.Forward * distance));
        (camera.Near, camera.Far) = (distance / 10, distance + box.Size.Length() * 30);
        return distance;
    }
}
