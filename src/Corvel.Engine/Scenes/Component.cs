namespace Corvel.Engine;

/// <summary>
/// Behaviour on a node. The order is created, enabled (both inside the call that first makes the node active in a
/// scene), first frame, then the recurring hooks while it runs; and at the end disabled, destroyed.
/// A component's settings are its public fields and settable properties: <see cref="Node.Clone"/> copies those.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool wasCreated;

    [NotCopied]
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Removes this component from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Stop();
        End();
        Node.Forget(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first of the recurring hooks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: animators and timelines write their nodes.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After animation: solvers adjust the pose.</summary>
    protected virtual void OnPose() { }

    protected virtual void OnLateFrame() { }

    /// <summary>After everything has moved: particles, trails and whatever else only follows.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause() { }

    protected virtual void OnAppResume() { }

    protected virtual void OnAppQuit() { }

    /// <summary>As soon as it has its node, live or not.</summary>
    internal virtual void OnAdded() { }

    /// <summary>Brings the hooks in line with the node's and the component's switches.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (Node.IsLive && !wasCreated)
        {
            wasCreated = true;
            Call(Hook.Created);
        }

        // Any hook may have switched or destroyed things, so the state is read again.
        if (!Node.IsLive) StopRoutines();
        if (Node.IsLive && Enabled && !IsDestroyed) Start();
        else Stop();
    }

    internal void End()
    {
        if (IsDestroyed) return;
        StopRoutines();
        IsDestroyed = true;
        if (wasCreated) Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Pose: OnPose(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Present: OnPresent(); break;
                case Hook.AppPause: OnAppPause(); break;
                case Hook.AppResume: OnAppResume(); break;
                case Hook.AppQuit: OnAppQuit(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure, Node);
        }
    }

    private void Start()
    {
        if (IsRunning) return;
        IsRunning = true;
        World.Current.Hooks.Join(this);
        Call(Hook.Enabled);
    }

    private void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        World.Current.Hooks.Leave(this);
        Call(Hook.Disabled);
    }
}
