namespace corvel;

/// <summary>A sound effect or a piece of music.</summary>
public partial struct SoundCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required] public partial string Res { get; }
    [Slot(2), Required, Within(0, 1)] public partial float Volume { get; }
}
