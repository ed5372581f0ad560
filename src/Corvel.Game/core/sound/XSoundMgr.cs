namespace corvel;

/// <summary>Plays one music track at a time, and effects on sources that are pooled by clip.</summary>
public sealed partial class XSoundMgr : Component
{
    private const string ListenerName = "AudioListener";

    private SoundListener? _listener;

    /// <summary>None before the root object has been given its sound manager, and after its end.</summary>
    public static XSoundMgr instance { get; private set; } = null!;

    public SoundListener? listener => _listener.Exists() ? _listener : _listener = Node.Get<SoundListener>();

    /// <summary>Clears the manager, if there is one; the component itself stays.</summary>
    public static new void Destroy() => instance?.Clear();

    public void Init(bool onBgm, bool onSfx)
    {
        transParent = XPoolMgr.instance.transPoolSfx;
        _isSfxOn = onSfx;
        _isBgmOn = onBgm;
        _bgmAudioSource = Node.GetOrAdd<SoundSource>();
        Reset(_bgmAudioSource);
        _bgmAudioSource.Loop = true;
    }

    /// <summary>Destroys the effect objects, and releases every clip and the music.</summary>
    public void Clear()
    {
        ClearSfx();
        ClearBgm();
    }

    protected override void OnCreated()
    {
        instance = this;
        _listener = Node.Find(ListenerName)?.GetOrAdd<SoundListener>();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null!;
    }

    private static void Reset(SoundSource source)
    {
        source.Volume = 1;
        source.Pitch = 1;
        source.Pan = 0;
        source.Loop = false;
    }
}
