namespace corvel;

public sealed partial class XSoundMgr
{
    /// <summary>A loaded effect clip and the pool of objects that play it.</summary>
    private sealed class AudioSourceInfo(SoundClip audioClip, float volume)
    {
        public readonly List<SfxObject> listSfxObject = [];

        /// <summary>The first parked object, or else a new one, ready to play.</summary>
        public SfxObject Take(Node? parent)
        {
            var handle = listSfxObject.Find(static handle => handle.obj is { Active: false, IsDestroyed: false });
            if (handle is null) listSfxObject.Add(handle = new SfxObject(Node.Spawn(audioClip.Name, parent)));
            handle.lifeTime = 0;
            handle.obj.Active = true;
            Reset(handle.audioSource);
            handle.audioSource.Clip = audioClip;
            return handle;
        }

        public void SetVolume(float factor)
        {
            foreach (var handle in listSfxObject)
            {
                if (handle.audioSource.IsPlaying) handle.audioSource.Volume = factor * volume;
            }
        }

        public void StopAll()
        {
            foreach (var handle in listSfxObject) handle.Stop();
        }

        /// <summary>Parks what has finished, and destroys what has been parked for too long.</summary>
        public void Sweep(float now)
        {
            for (int i = 0; i < listSfxObject.Count; i++)
            {
                var handle = listSfxObject[i];
                bool isParked = handle.lifeTime > 0;
                if (!isParked && handle.audioSource is { IsDestroyed: true } or { IsPlaying: false, Loop: false })
                {
                    handle.obj.Active = false;
                    handle.lifeTime = now + ObjectLifeTime;
                }
                else if (isParked && now > handle.lifeTime)
                {
                    handle.obj.Destroy();
                    listSfxObject.RemoveAt(i--);
                }
            }
        }
    }
}
