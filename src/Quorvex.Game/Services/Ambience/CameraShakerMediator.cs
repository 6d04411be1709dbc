namespace Quorvex.Game.Services.Ambience;

/// <summary>Passes the game's requests for a shake to the shaker.</summary>
public sealed class CameraShakerMediator : BaseMediator<CameraShakerView>
{
    [Inject] private readonly ShakeCameraSignal shakeCameraSignal = null!;

    protected override void OnRegister()
    {
        View.SetUp();
        Listen(shakeCameraSignal, View.Shake);
    }
}
