namespace Quorvex.Game.Player.Steering;

/// <summary>The stick drawn under the steering finger.</summary>
public sealed class JoystickView : BaseView
{
    public required UiRect background;
    public required UiRect handle;

    /// <summary>How far the handle may leave the centre, as a fraction of the radius.</summary>
    public float handleRange = 1;

    /// <summary>Pixels of drag that push the stick all the way.</summary>
    public float PcDivider = 75;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly JoystickMagnitudeChanged joystickMagnitudeChanged = null!;

    public void SetUp() => SetActive(false);

    public void SetActive(bool active) => background.Node.SetActive(active);

    public void SetHandlePosition(Vector2 input)
    {
        if (config.SmoothStick)
            joystickMagnitudeChanged.Dispatch(input.Length());

        handle.AnchoredPosition = input * (background.SizeDelta / 2) * handleRange;
    }

    public void ResetHandle() => handle.AnchoredPosition = Vector2.Zero;
}
