namespace Quorvex.Engine.Graph;

/// <summary>The calls a component can receive. The first five index the lists that the engine walks.</summary>
internal enum Hook
{
    FirstFrame,
    FixedStep,
    Update,
    LateUpdate,
    Quit,
    Created,
    Enabled,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}

/// <summary>A component's place in each hook list, plus one; 0 where it is not listed.</summary>
[System.Runtime.CompilerServices.InlineArray(Count)]
internal struct HookSlots
{
    public const int Count = 5;

    private int first;
}
