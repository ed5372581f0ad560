using System.Runtime.CompilerServices;

namespace Corvel.Engine;

/// <summary>What the compiler calls to turn an async method into a <see cref="Job"/>.</summary>
public struct JobBuilder
{
    private JobBuilder<bool> inner;

    public readonly Job Task => inner.Task;

    public static JobBuilder Create() => new() { inner = JobBuilder<bool>.Create() };

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => inner.SetResult(true);

    public readonly void SetException(Exception failure) => inner.SetException(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}

/// <summary>What the compiler calls to turn an async method into a <see cref="Job{T}"/>.</summary>
public struct JobBuilder<T>
{
    private Runner? runner;

    public Job<T> Task { get; private init; }

    public static JobBuilder<T> Create() => new() { Task = new Job<T>() };

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult(T result) => Task.Complete(result);

    public readonly void SetException(Exception failure)
    {
        Task.Place = runner?.FindPlace();
        Task.Fail(failure);
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Resumer(ref machine));

    /// <summary>The framework's own tasks end on any thread; the job goes on in the world's next frame.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine
    {
        var world = World.Current;
        var resume = Resumer(ref machine);
        awaiter.UnsafeOnCompleted(() => world.Post(resume));
    }

    private Action Resumer<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        if (runner is not null) return runner.Resume;

        // This builder is a field of the machine, so it must know its runner before the machine is copied.
        runner = new Runner();
        runner.Machine = machine;
        return runner.Resume;
    }

    private sealed class Runner
    {
        public Runner() => Resume = () => Machine.MoveNext();

        public IAsyncStateMachine Machine { get; set; } = null!;
        public Action Resume { get; }

        /// <summary>The compiler keeps an async method's <c>this</c> in a field of the machine.</summary>
        public Node? FindPlace() => (Machine.GetType().GetField("<>4__this")?.GetValue(Machine) as Component)?.Node;
    }
}
