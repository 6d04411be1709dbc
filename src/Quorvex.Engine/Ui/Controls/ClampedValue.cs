namespace Quorvex.Engine.Ui.Controls;

/// <summary>A control whose value is brought into its bounds when set, and reported only when that moves it.</summary>
internal interface IClampedValue<T>
    where T : IEquatable<T>
{
    T Value { get; }

    void SetSilently(T value);

    void ReportChange(T value);
}

internal static class ClampedValues
{
    public static void Change<TControl, T>(this TControl control, T requested)
        where TControl : IClampedValue<T>
        where T : IEquatable<T>
    {
        var before = control.Value;
        control.SetSilently(requested);
        if (!control.Value.Equals(before))
            control.ReportChange(control.Value);
    }
}
