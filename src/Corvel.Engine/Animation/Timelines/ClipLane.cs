namespace Corvel.Engine;

/// <summary>The clips of one timeline track, on the node that it is bound to.</summary>
internal sealed class ClipLane(Timeline timeline, string track)
{
    private readonly (string Track, float Start, Clip Clip, float Fade)[] clips =
        [.. timeline.Clips.Where(clip => clip.Track == track)];

    private Node? node;
    private Rig? ownRig;
    private Animator? animator;
    private float time;

    public string Track => track;

    public void Show(Node? target, float at)
    {
        time = at;
        if (target != node)
        {
            Release();
            (node, ownRig) = (target, target is null ? null : new Rig(target));
        }
        if (ownRig is null) return;

        // An animator would overwrite the parts, so it is asked to show them. The node's own place stays ours.
        animator = node!.Get<Animator>() is { Enabled: true } found ? found : null;
        animator?.Overlay = this;
        AddTo(ownRig, animator is null ? RigScope.All : RigScope.Root);
        ownRig.Write(keepsValues: true);
    }

    public void AddTo(Rig rig, RigScope scope)
    {
        // Earlier clips lie under later ones, so a long frame cannot skip the end of a short clip.
        for (int i = 0; i < clips.Length && clips[i].Start <= time; i++)
        {
            var (_, start, clip, fade) = clips[i];
            bool isReplaced = i + 1 < clips.Length && time >= clips[i + 1].Start + clips[i + 1].Fade;
            if (isReplaced && rig != ownRig) continue;
            float until = isReplaced ? clips[i + 1].Start + clips[i + 1].Fade : time;
            rig.Add(clip, clip.PassesIn(until - start), fade > 0 ? Maths.Smooth((time - start) / fade) : 1, scope);
            rig.EndLayer();
        }
    }

    public void Release()
    {
        if (animator?.Overlay == this) animator.Overlay = null;
    }
}
