namespace corvel;

/// <summary>The collection room's scene. Its screen does everything else.</summary>
public sealed class XSceneCollectionRoom : XUIBase
{
    public Node? camScene;

    protected override void PreInit() => Utils.DisablePostProcess(camScene);
}
