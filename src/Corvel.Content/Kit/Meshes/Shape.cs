using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvel.Content;

/// <summary>
/// A recipe for painted triangles: start with <see cref="Shapes"/>, place, paint and join with <c>+</c>. A shape never
/// changes and costs next to nothing until its mesh is asked for; equal recipes get the same mesh for the life of the
/// process, so a template may describe its shapes anew each time it is built.
/// </summary>
public sealed partial class Shape
{
    private static readonly ConcurrentDictionary<Fingerprint, Mesh> Meshes = [];
    private static readonly ConcurrentDictionary<Fingerprint, Bounds> Extents = [];
    private static readonly ConcurrentDictionary<object, Shape> Remembered = [];

    private readonly Fingerprint print;
    private readonly Action<List<Corner>> emit;

    internal Shape(Fingerprint print, Action<List<Corner>> emit) => (this.print, this.emit) = (print, emit);

    public static Shape None { get; } = new(default, _ => { });

    /// <summary>
    /// The bytes of vertices and indices in the meshes made so far and in the limbs split from them, which stay for the
    /// life of the process.
    /// </summary>
    public static long MadeMeshBytes => Meshes.Values.Sum(mesh => mesh.Bytes);

    public Bounds Bounds => Extents.GetOrAdd(print, _ => Triangles.Extent(Corners()));

    public static Shape operator +(Shape a, Shape? b) => Join(a, b);

    /// <summary>One shape of many. Nulls are skipped.</summary>
    public static Shape Join(params IEnumerable<Shape?> shapes)
    {
        Shape[] parts = [.. shapes.OfType<Shape>()];
        var print = parts.Aggregate(Fingerprint.Of(nameof(Join)), (sum, part) => sum.And(part.print));
        return new Shape(print, corners => Array.ForEach(parts, part => part.emit(corners)));
    }

    /// <summary>
    /// Runs a recipe once for each key (a text, or a tuple with the variant). Only worth it around steps that take a
    /// rule, since those have to work out their triangles at once.
    /// </summary>
    public static Shape Once(object key, Func<Shape> recipe) => Remembered.GetOrAdd(key, _ => recipe());

    public Mesh ToMesh() => Meshes.GetOrAdd(print, _ => Triangles.ToMesh(Vertices()));

    /// <summary>A loose node that shows the shape.</summary>
    public Node ToNode(string name, Material? material = null) =>
        new Node(name).With(new MeshView { Mesh = ToMesh(), Material = material ?? Material.Standard });

    /// <summary>
    /// One mesh for a view with <see cref="MeshView.Bones"/>: a shape for each bone, in that bone's space.
    /// </summary>
    public static Mesh Jointed(params Shape[] limbs) => Meshes.GetOrAdd(Join(limbs).print.And(limbs.Length), _ =>
        Triangles.ToMesh(
            [.. limbs.SelectMany((limb, bone) => limb.Vertices().Select(v => v with { Bone = (byte)bone }))]));

    /// <summary>Every face lit evenly, as cut stone is.</summary>
    public Shape Flat() => Smooth(crease: 0);

    /// <summary>Softens every edge that bends by less than the crease angle.</summary>
    public Shape Smooth(float crease = 80) => Edit(crease, corners => Triangles.Shade(corners, crease));

    /// <summary>Seen from within, as a tunnel or a sky is.</summary>
    public Shape InsideOut() => Edit(0, corners =>
    {
        Triangles.Rewind(corners);
        foreach (ref var corner in corners) corner.Normal = -corner.Normal;
    });

    /// <summary>For open surfaces, which otherwise vanish from behind.</summary>
    public Shape TwoSided() => this + InsideOut();

    private static Fingerprint Digest<T>(T first) where T : unmanaged => default(Fingerprint).And(first);

    private Vertex[] Vertices() => Array.ConvertAll(Corners().ToArray(), corner => corner.ToVertex());

    private Span<Corner> Corners()
    {
        List<Corner> corners = [];
        emit(corners);
        return CollectionsMarshal.AsSpan(corners);
    }

    /// <summary>A step that changes corners in place. <paramref name="settings"/> is all that it depends on.</summary>
    private Shape Edit<T>(T settings, Action<Span<Corner>> edit, [CallerMemberName] string step = "")
        where T : unmanaged => new(Fingerprint.Of(step).And(print).And(settings), corners =>
        {
            int start = corners.Count;
            emit(corners);
            edit(CollectionsMarshal.AsSpan(corners)[start..]);
        });

    /// <summary>A step that makes other triangles out of these.</summary>
    private Shape Remake<T>(T settings, Func<Span<Corner>, List<Corner>> remake, [CallerMemberName] string step = "")
        where T : unmanaged =>
        new(Fingerprint.Of(step).And(print).And(settings), corners => corners.AddRange(remake(Corners())));

    /// <summary>
    /// A step that follows the caller's rule, which has no fingerprint: the result is digested instead.
    /// </summary>
    private Shape EditNow(Action<Span<Corner>> edit)
    {
        var result = Corners().ToArray();
        edit(result);
        return new Shape(Fingerprint.Of(nameof(EditNow)).AndAll<Corner>(result), corners => corners.AddRange(result));
    }
}
