using corvel;

namespace Corvel.Content;

/// <summary>The effects of a <see cref="DissolveSwap"/>, and the ways to give a model one.</summary>
public static class Dissolves
{
    /// <summary>The copy outlasts the swap by this much, so that no frame shows neither it nor the model.</summary>
    private const float Overlap = 0.1f;

    /// <summary>The share of the swap that the burning edge takes to cross the model.</summary>
    private const float BurnShare = 0.85f;

    private static readonly Channel Amount = Channel.Of<MeshView>(
        "dissolve", view => view.OwnMaterial.Dissolve, (view, amount) => view.OwnMaterial.Dissolve = amount);

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XCarChangeAnim.EffectKey, () => Effect(Fx.Cyan, XCarChangeAnim.Seconds, spark: 0.24f))
        .AddTemplate(XWeaponPromoteAnim.EffectKey, () => Effect(Fx.Yellow, XWeaponPromoteAnim.Seconds, spark: 0.07f))
        .AddTemplate(
            XCollectionChangeAnim.AppearKey, () => Effect(Fx.Cyan, XCollectionChangeAnim.Seconds, spark: 0.16f))
        .AddTemplate(
            XCollectionChangeAnim.DisappearKey,
            () => Effect(Fx.Orange, XCollectionChangeAnim.Seconds, spark: 0.16f, appears: false));

    /// <summary>Every mesh of a car part dissolves in by itself.</summary>
    public static Node AsCarPart(this Node model) =>
        model.With(new XCarChangeAnim { listGear = [.. model.GetAllInTree<MeshView>().Select(view => view.Node)] });

    /// <summary>The model's first child has the mesh.</summary>
    public static Node AsPromotable(this Node model) =>
        model.With(new XWeaponPromoteAnim { transScr = model.Children[0], listGear = [model.Children[0]] });

    /// <summary>The model's first child has the mesh, which starts hidden.</summary>
    public static Node AsCollectionPiece(this Node model) =>
        model.With(new XCollectionChangeAnim { transSrc = model.Children[0] });

    private static Node Effect(Color color, float seconds, float spark, bool appears = true)
    {
        var (from, to) = appears ? (1f, 0f) : (0f, 1f);
        var burn = new Clip("Burn", seconds + Overlap)
            .Set(DissolveSwap.Surface, Amount, phase => from + (to - from) * MathF.Min(1, phase / BurnShare))
            .Active("ani", (0, true), (seconds + Overlap, false));
        var copy = new MeshView { Material = new Material { Dissolve = from, DissolveEdge = color } };
        return new Node("Dissolve").With(new ClipPlayer { Clip = burn }).With(
            new Node("ani").With(new Node("dissolve").With(copy)),
            Fx.Effect("Sparks", Sparks(color, spark).Streaming(rate: 70, seconds * BurnShare)));
    }

    private static ParticleEmitter Sparks(Color color, float size) => new()
    {
        From = EmitFrom.Mesh,
        Shape = ParticleShape.Twinkle,
        Life = (0.4f, 0.8f),
        Speed = (size, size * 3),
        Gravity = -size * 5,
        Size = (size * 0.5f, size * 1.3f),
        SizeOverLife = [0, 1, 0.7f, 0],
        Colors = [color, Fx.Core(color)],
        Additive = 0.3f,
    };
}
