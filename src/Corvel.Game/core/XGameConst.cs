namespace corvel;

/// <summary>What the framework needs of the tables.</summary>
public static class XGameConst
{
    /// <summary>The sound of a button press. It has no value until <see cref="GameConst.Init"/>.</summary>
    public static SoundCfg? clickSoundCfg
    {
        get => PerWorld<Store>.Value.Click;
        set => PerWorld<Store>.Value.Click = value;
    }

    private sealed class Store
    {
        public SoundCfg? Click { get; set; }
    }
}
