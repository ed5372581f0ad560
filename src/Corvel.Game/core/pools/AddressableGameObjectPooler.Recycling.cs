namespace corvel;

public sealed partial class AddressableGameObjectPooler
{
    private const float SweepSeconds = 0.5f;
    private const float SecondsAfterParticles = 0.4f;

    private readonly List<RecycleObject> listRecyleObject = [];
    private float _timeInterval;

    /// <summary>
    /// Shows a copy under the parent. The pool takes it back by itself: once its particles have ended, or without
    /// any (or without <paramref name="isFx"/>) after <paramref name="duration"/> seconds.
    /// </summary>
    public Job<Node?> GetRecyle(string? key, Node? parent, bool isFx = true, float duration = -1) =>
        Show(GetAsync(key), parent, null, isFx, duration);

    /// <summary>The same, at a world position.</summary>
    public Job<Node?> GetRecyle(string? key, Node? parent, Vector3 position, bool isFx = true, float duration = -1) =>
        Show(GetAsync(key), parent, position, isFx, duration);

    protected override void OnFrame()
    {
        _timeInterval -= Clock.Delta;
        if (_timeInterval >= 0) return;
        _timeInterval = SweepSeconds;
        for (int i = listRecyleObject.Count - 1; i >= 0; i--) Sweep(i);
    }

    private void Sweep(int index)
    {
        var entry = listRecyleObject[index];
        if (entry.ps.Exists())
        {
            if (!entry.obj.HasLiveParticles())
                listRecyleObject[index] = entry with { ps = null, leftTime = SecondsAfterParticles };
        }
        else if (entry.leftTime < 0)
        {
            listRecyleObject.RemoveAt(index);
            Return(entry.obj);
        }
        else
        {
            listRecyleObject[index] = entry with { leftTime = entry.leftTime - SweepSeconds };
        }
    }

    /// <summary>A free copy is shown without an async method, which would allocate for every shot of a fight.</summary>
    private Job<Node?> Show(Job<Node?> getting, Node? parent, Vector3? position, bool isFx, float duration)
    {
        if (!getting.IsCompleted) return ShowWhenMade(getting, parent, position, isFx, duration);

        // The parent may have gone while a new copy was being made.
        if (getting.Result is not { } copy || parent is { IsDestroyed: true }) return Nothing;
        copy.SetParent(parent, keepWorld: false);
        (copy.LocalPosition, copy.LocalEuler, copy.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        if (position is { } place) copy.Position = place;
        copy.Active = true;

        if (!IsWatched(copy))
            listRecyleObject.Add(new RecycleObject(copy, isFx ? copy.GetInTree<ParticleEmitter>() : null, duration));
        return getting;
    }

    private async Job<Node?> ShowWhenMade(Job<Node?> making, Node? parent, Vector3? position, bool isFx, float duration)
    {
        await making;
        return await Show(making, parent, position, isFx, duration);
    }

    private bool IsWatched(Node copy)
    {
        foreach (var entry in listRecyleObject)
        {
            if (entry.obj == copy) return true;
        }
        return false;
    }

    private readonly record struct RecycleObject(Node obj, ParticleEmitter? ps, float leftTime);
}
