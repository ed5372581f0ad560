namespace corvel;

/// <summary>Gives a copied road module its baked light back.</summary>
public sealed class LightMapDataLoader : Component
{
    public CustomLightMapDataMap? asset;
    public List<MeshView> excepts = [];

    public CustomLightMapDataMap? Asset => asset;

    /// <summary>Changes nothing unless there is exactly one entry for each mesh.</summary>
    public void SetLightmap()
    {
        var views = Node.GetAllInTree<MeshView>().Except(excepts).ToList();
        if (asset?.LightMapDatas.Length != views.Count) return;
        foreach (var (view, data) in views.Zip(asset.LightMapDatas))
            (view.BakedLightIndex, view.BakedLightArea) = (data.LightmapIndex, data.LightmapScaleOffset);
    }
}

/// <param name="LightMapDatas">One for each mesh, in tree order.</param>
public sealed record CustomLightMapDataMap(MeshLightmapData[] LightMapDatas);

public readonly record struct MeshLightmapData(Vector4 LightmapScaleOffset, int LightmapIndex);
