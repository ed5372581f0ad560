namespace corvel;

public sealed partial class XSoundMgr
{
    /// <summary>By clip key; a value is empty while its clip is being loaded.</summary>
    private readonly Dictionary<string, AudioSourceInfo?> _poolSfx = [];

    /// <summary>Plays that wait for their clip. A stop drops them, or a loop would start that nobody ends.</summary>
    private readonly List<SfxRequest> waitingPlays = [];

    private Node? transParent;
    private bool _isSfxOn = true;
    private float _sfxVolume = 1;

    public delegate void PlaySfxDelegate(string key, SfxObject sfxObject);

    public bool isSfxOn
    {
        get => _isSfxOn;
        set
        {
            if (_isSfxOn && !value) StopAllSfx();
            _isSfxOn = value;
        }
    }

    public float sfxVolume
    {
        get => _sfxVolume;
        set
        {
            _sfxVolume = Maths.Clamp01(value);
            foreach (var info in _poolSfx.Values) info?.SetVolume(_sfxVolume);
        }
    }

    public void PlaySfx(string key, float volume, bool isLoop = false) => Play(key, volume, isLoop, null);

    /// <summary>Plays a row of the Sound table; nothing when there is no such row.</summary>
    public void PlaySfx(int soundId, bool isLoop = false)
    {
        if (ConfigMgr.GetConfigById<SoundCfg>(soundId) is { } row) PlaySfx(row.Res, row.Volume, isLoop);
    }

    /// <summary>Hands the effect to the callback. Effects have no place: parent and position go unused.</summary>
    public void PlaySfx(SoundCfg soundCfg, Node? parent, Vector3 pos, bool isLoop, PlaySfxDelegate? callback) =>
        Play(soundCfg.Res, soundCfg.Volume, isLoop, callback);

    public void StopSfx(string key)
    {
        for (int i = waitingPlays.Count - 1; i >= 0; i--)
        {
            if (waitingPlays[i].Key == key) waitingPlays.RemoveAt(i);
        }
        _poolSfx.GetValueOrDefault(key)?.StopAll();
    }

    public void StopSfx(SfxObject? sfxObject)
    {
        if (sfxObject is null) return;
        sfxObject.Stop();
        if (!sfxObject.obj.Exists()) return;
        sfxObject.obj.SetParent(transParent);
        sfxObject.obj.Active = false;
    }

    public void StopAllSfx()
    {
        waitingPlays.Clear();
        foreach (var info in _poolSfx.Values) info?.StopAll();
    }

    private void Play(string key, float volume, bool isLoop, PlaySfxDelegate? callback)
    {
        if (!_isSfxOn) return;
        if (_poolSfx.GetValueOrDefault(key) is { } info) Start(key, info, volume, isLoop, callback);
        else LoadAndPlay(new SfxRequest(key, volume, isLoop, callback));
    }

    private void LoadAndPlay(SfxRequest request)
    {
        _poolSfx[request.Key] = null;
        waitingPlays.Add(request);
        AddressableManager.LoadAsset<SoundClip>(request.Key, OnLoaded, _ => waitingPlays.Remove(request));

        void OnLoaded(string key, SoundClip clip)
        {
            // The record is kept even for a play that was called off: the sweep then releases its clip.
            var info = _poolSfx.GetValueOrDefault(key) ?? (_poolSfx[key] = new AudioSourceInfo(clip, request.Volume));
            if (waitingPlays.Remove(request)) Start(key, info, request.Volume, request.IsLoop, request.Callback);
        }
    }

    private void Start(string key, AudioSourceInfo info, float volume, bool isLoop, PlaySfxDelegate? callback)
    {
        var handle = info.Take(transParent);
        handle.audioSource.Volume = _sfxVolume * volume;
        handle.audioSource.Loop = isLoop;
        handle.audioSource.Play();
        callback?.Invoke(key, handle);
    }

    private sealed record SfxRequest(string Key, float Volume, bool IsLoop, PlaySfxDelegate? Callback);
}
