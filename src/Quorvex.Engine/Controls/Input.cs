namespace Quorvex.Engine.Controls;

/// <summary>This frame's input.</summary>
public static class Input
{
    private static InputQueue State => Runtime.Current.InputQueue;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool Pressed => State.Pressed;
    public static bool Released => State.Released;
    public static bool Held => State.Held;

    /// <summary>Notches this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;
    public static string TypedText => State.TypedText;

    /// <summary>While set, <see cref="Touch"/> ends and stays away; the UI still gets the pointer.</summary>
    public static bool TouchesBlocked
    {
        get => State.TouchesBlocked;
        set => State.TouchesBlocked = value;
    }

    public static Touch? Touch => State.Touch;

    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    public static bool IsDown(Key key) => State.HeldKeys.Contains(key);

    /// <summary>Whether the key went down this frame while Control was held, even if both came up again before the frame.</summary>
    public static bool WasPressedWithControl(Key key) => State.PressedWithControl.Contains(key);
}
