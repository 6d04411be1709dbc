namespace Quorvex.Game.Ui.Menus.Home;

/// <summary>Flies the main camera in towards what the menu camera follows.</summary>
public sealed class MenuCameraAnimView : BaseView
{
    public required Vector3 cameraStartPositionOffset;
    public required Vector3 cameraStartRotation;
    public required Vector3 cameraEndPositionOffset;
    public required Vector3 cameraEndRotation;
    public required float cameraFov;

    /// <summary>The near and the far clip distance.</summary>
    public required Vector2 cameraClips;

    public float waitTime;
    public float flightTime = 1;

    public void StartAnim(VirtualCamera menuVirtualCamera)
    {
        // On the way back from a level the menu's shot has the camera already, and brings it over by itself.
        if (Camera.Main is not { } camera || menuVirtualCamera.IsLive)
            return;

        var (eye, target) = (camera.Node, (menuVirtualCamera.Follow ?? menuVirtualCamera.Node).Position);
        (camera.Near, camera.Far, camera.FieldOfView) = (cameraClips.X, cameraClips.Y, cameraFov);
        eye.Position = target + cameraStartPositionOffset;
        eye.LocalAngles = cameraStartRotation;
        new Sequence()
            .Wait(waitTime)
            .Then(eye.TweenPosition(target + cameraEndPositionOffset, flightTime))
            .Join(eye.TweenLocalRotation(Rotations.FromAngles(cameraEndRotation), flightTime))
            // The menu's shot is off until now: switched on before, it would pull the camera against the flight.
            .Then(() => menuVirtualCamera.Node.SetActive(true))
            .Wait(flightTime)
            .Targeting(this);
    }
}

/// <summary>Starts the flight as soon as the view appears.</summary>
public sealed class MenuCameraAnimMediator : BaseMediator<MenuCameraAnimView>
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    protected override void OnRegister() => View.StartAnim(commonOptions.MenuVirtualCamera.Require<VirtualCamera>());
}
