namespace corvel;

public sealed partial class XSoundMgr
{
    /// <summary>The handle of one effect.</summary>
    public sealed class SfxObject(Node node)
    {
        public readonly Node obj = node;
        public readonly SoundSource audioSource = node.Add<SoundSource>();

        /// <summary>0 while in use; once parked, the game time at which it is destroyed.</summary>
        public float lifeTime;

        /// <summary>Also clears the loop flag, since the sweep never takes a loop for finished.</summary>
        internal void Stop()
        {
            audioSource.Stop();
            audioSource.Loop = false;
        }
    }
}
