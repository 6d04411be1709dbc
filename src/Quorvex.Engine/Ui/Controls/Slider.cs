namespace Quorvex.Engine.Ui.Controls;

/// <summary>A value in a range, shown by a fill and a handle. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget, IClampedValue<float>
{
    private float value;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A rectangle that is stretched from the left of its parent up to the value.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>A rectangle that is anchored at the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set => this.Change(value);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => MaxValue > MinValue ? Math.Clamp((value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetSilently(float newValue)
    {
        newValue = float.IsNaN(newValue) ? MinValue : MathF.Max(MinValue, MathF.Min(newValue, MaxValue));
        value = WholeNumbers ? MathF.Round(newValue) : newValue;
        Show();
    }

    void IClampedValue<float>.ReportChange(float changed) => ValueChanged?.Invoke(changed);

    void IPressTarget.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
    }

    bool IDragTarget.WantsDrag(PointerEvent pointer) => IsUsable;

    void IDragTarget.OnDragStart(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreated() => Show();

    private void Follow(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = (Handle?.Node.Parent ?? Node).Rect;
        Fraction = (HitTester.ToLocal(track.Node, pointer.Position).X - track.Area.Min.X) / track.Width;
    }

    private void Show()
    {
        FillImage?.FillAmount = Fraction;
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
