namespace Quorvex.Game.Levels.Effects;

/// <summary>Marks the level as lost when the camp falls and starts the effect.</summary>
public sealed class StateLoseEffectMediator : BaseMediator<StateLoseEffectView>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StartStateLoseEffectSignal startStateLoseEffectSignal = null!;

    protected override void OnRegister() => Listen(startStateLoseEffectSignal, StartLoseEffect);

    private void StartLoseEffect()
    {
        gameModel.IsLevelLose = true;
        View.StartLoseEffect();
    }
}
