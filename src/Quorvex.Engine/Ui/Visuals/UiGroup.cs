namespace Quorvex.Engine.Ui.Visuals;

/// <summary>Fades, greys or locks everything on and under its node.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>When false, the controls inside still take presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
