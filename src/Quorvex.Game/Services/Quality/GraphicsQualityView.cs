namespace Quorvex.Game.Services.Quality;

/// <summary>Stands for the player's graphics setting in the main scene.</summary>
public sealed class GraphicsQualityView : BaseView;

/// <summary>Applies the level of quality that the player's setting stands for, at the start and whenever it changes.</summary>
public sealed class GraphicsQualityMediator : BaseMediator<GraphicsQualityView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly GraphicsChangeSignal graphicsChangeSignal = null!;
    [Inject] private readonly SetQualityPresetSignal setQualityPresetSignal = null!;

    protected override void OnRegister() => Listen(graphicsChangeSignal, Apply);

    // Not on registering: the changers that wake with this view would not exist yet.
    protected override void OnFirstFrame() => Apply(dataManager.SaveInfo.GraphicsSetting);

    // The three settings stand for the three levels in order, so the scenes as built are what High shows.
    private void Apply(GraphicsSetting setting) => setQualityPresetSignal.Dispatch(setting switch
    {
        GraphicsSetting.High => QualityPresetType.Default,
        GraphicsSetting.Ultra => QualityPresetType.High,
        _ => QualityPresetType.Low,
    });
}
