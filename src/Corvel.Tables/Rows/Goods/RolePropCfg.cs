namespace corvel;

/// <summary>Loaded with the others, but nothing reads it.</summary>
public partial struct RolePropCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
}
