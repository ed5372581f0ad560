/*
 * Joins a required scene key to an optional name, skybox and music, where a Bgm of 0 stands for no
 * SoundCfg row.
 */
namespace corvel;

/// <summary>A scene with its sky and music.</summary>
public partial struct SceneCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial FLang? SceneName { get; }
    [Slot(2), Required, Asset] public partial string Scene { get; }
    [Slot(3)] public partial bool Package { get; }
    [Slot(4), Asset] public partial string? Skybox { get; }
    [Slot(5), Row<SoundCfg>] public partial short Bgm { get; }
}
