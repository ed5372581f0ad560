namespace corvel;

public sealed partial class XSoundMgr
{
    private bool _isBgmOn = true;
    private float _bgmVolume = 1;
    private SoundSource? _bgmAudioSource;
    private string _bgmName = "";

    public bool isBgmOn
    {
        get => _isBgmOn;
        set
        {
            if (value == _isBgmOn) return;
            _isBgmOn = value;
            if (value) ResumeBgm();
            else PauseBgm();
        }
    }

    /// <summary>Applies to the current track only: a new one starts at its own volume.</summary>
    public float bgmVolume
    {
        get => _bgmVolume;
        set
        {
            _bgmVolume = Maths.Clamp01(value);
            _bgmAudioSource?.Volume = _bgmVolume;
        }
    }

    /// <summary>Does nothing while music is off, or for the current track, even if that is stopped.</summary>
    public void PlayBgm(string key, float volume, bool loop)
    {
        if (!_isBgmOn || key == _bgmName) return;
        ClearBgm();
        _bgmName = key;
        AddressableManager.LoadAsset<SoundClip>(key, (_, clip) => OnBgmLoaded(key, clip, volume, loop));
    }

    /// <summary>A stop: the track is resumed from its beginning.</summary>
    public void PauseBgm() => _bgmAudioSource?.Stop();

    public void ResumeBgm()
    {
        if (_isBgmOn && !IsBgmPlaying()) _bgmAudioSource?.Play();
    }

    public bool IsBgmPlaying() => _bgmAudioSource is { IsPlaying: true };

    private void OnBgmLoaded(string key, SoundClip clip, float volume, bool loop)
    {
        if (key != _bgmName)
        {
            // Another track was asked for while this one was loading.
            AddressableManager.ReleaseAsset(key);
        }
        else if (_bgmAudioSource.Exists())
        {
            _bgmAudioSource.Clip = clip;
            _bgmAudioSource.Volume = volume;
            _bgmAudioSource.Loop = loop;
            ResumeBgm();
        }
        else
        {
            _bgmName = "";
        }
    }

    private void ClearBgm()
    {
        _bgmAudioSource?.Stop();
        _bgmAudioSource?.Clip = null;
        AddressableManager.ReleaseAsset(_bgmName);
    }
}
