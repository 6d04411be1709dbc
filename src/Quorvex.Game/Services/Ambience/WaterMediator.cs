/*
 * Routes signals to WaterView: wave settings go straight through, while scene view events reach it
 * only when they concern the menu. Removal puts the sea back.
 */
namespace Quorvex.Game.Services.Ambience;

/// <summary>Tells the sea when the menu opens and closes, and when the crossing wants other waves.</summary>
public sealed class WaterMediator : BaseMediator<WaterView>
{
    [Inject] private readonly ChangeWaterSettingsSignal changeWaterSettingsSignal = null!;
    [Inject] private readonly OnSceneViewLoadedSignal onSceneViewLoadedSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    protected override void OnRegister()
    {
        // Must come before the listeners, as the menu colours could otherwise be saved as the
        // game's.
        View.SetStandartValues();
        Listen(changeWaterSettingsSignal, View.SetUp);
        Listen(onSceneViewLoadedSignal, ForMenu(View.SetMenuColors));
        Listen(onSceneViewUnloadedSignal, ForMenu(View.ResetColorsOverTime));
    }

    protected override void OnRemove() => View.ResetWater();

    private static Action<SceneViewInfo> ForMenu(Action action) => info =>
    {
        if (info.Type == SceneViewType.Menu)
            action();
    };
}
