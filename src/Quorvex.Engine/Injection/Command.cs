namespace Quorvex.Engine.Injection;

/// <summary>Work that a signal starts. Instances are reused; one that goes on after <c>Execute</c> retains itself until it is done.</summary>
public abstract class CommandBase
{
    internal Stack<CommandBase>? Idle { get; set; }
    internal bool IsExecuting { get; set; }

    public bool IsRetained { get; private set; }

    public void Retain() => IsRetained = true;

    public void Release()
    {
        if (IsRetained && !IsExecuting)
            Idle?.Push(this);
        IsRetained = false;
    }
}

public abstract class Command : CommandBase
{
    public abstract void Execute();
}

public abstract class Command<T> : CommandBase
{
    public abstract void Execute(T payload);
}

public abstract class Command<T1, T2> : CommandBase
{
    public abstract void Execute(T1 first, T2 second);
}
