namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Starts the weapon upgrade tutorial as soon as no dialog is left after a win.</summary>
public sealed class ShowUpgradeTutorialCommand : Command
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly StartUpgradeTutorialForWeaponSignal startUpgradeTutorialSignal = null!;

    public override void Execute() => coroutineExecutor.StartCoroutine(StartWhenFree());

    private IEnumerator<Wait> StartWhenFree()
    {
        Retain();
        yield return Wait.Until(() => viewsManager.DialogPopupsOrder.Count == 0);
        startUpgradeTutorialSignal.Dispatch();
        Release();
    }
}
