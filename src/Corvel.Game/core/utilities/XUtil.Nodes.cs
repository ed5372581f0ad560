namespace corvel;

public static partial class XUtil
{
    public const string GreyMaterialKey = "Shader/Materials/ui_common_gray";

    private const int TargetSide = 1024;

    private static ref RenderTarget? uiRT1 => ref PerWorld<Targets>.Value.Small;
    private static ref RenderTarget? uiRT2 => ref PerWorld<Targets>.Value.Big;

    /// <summary>Greys out or restores the images on the active nodes of a tree.</summary>
    public static void SetColorToGray(Node obj, bool isGray)
    {
        var material = isGray ? World.Current.Assets.Catalogue.Make<UiMaterial>(GreyMaterialKey) : null;
        foreach (var image in obj.GetAllInTree<Image>()) image.Material = material;
    }

    /// <summary>
    /// Lets a camera draw into one of the two shared textures: a square one, or one of half that height.
    /// </summary>
    public static void SetRenderTexture(Camera camera, TextureImage rawImg, bool useBig) =>
        rawImg.Texture = camera.Target = SharedTarget(useBig) ??= new(TargetSide, useBig ? TargetSide : TargetSide / 2);

    public static void ReleaseRenderTexture(bool useBig)
    {
        SharedTarget(useBig)?.Release();
        SharedTarget(useBig) = null;
    }

    public static void SetSortingOrder(Node? root, int order)
    {
        foreach (var visual in root?.GetAllInTree<Visual>() ?? []) visual.SortingOrder = order;
    }

    /// <summary>Lifts the effects of a tree above a screen.</summary>
    public static void SetSortingOrder(Canvas? canvas, Node? root)
    {
        if (canvas is null || root is null) return;
        foreach (var visual in root.GetAllInTree<Visual>()) visual.SortingOrder += canvas.Order;
    }

    public static void RestartParticleSystem(Node? root) => root?.GetInTree<ParticleEmitter>()?.Node.RestartParticles();

    /// <summary>Resets the placement of a node, its children and its grandchildren.</summary>
    public static void LocalNormalizeChildNode(Node? transRoot)
    {
        if (transRoot is null) return;
        transRoot.LocalNormalize();
        foreach (var child in transRoot.Children)
        {
            child.LocalNormalize();
            foreach (var grandchild in child.Children) grandchild.LocalNormalize();
        }
    }

    private static ref RenderTarget? SharedTarget(bool useBig) => ref useBig ? ref uiRT2 : ref uiRT1;

    private sealed class Targets
    {
        public RenderTarget? Small;
        public RenderTarget? Big;
    }
}
