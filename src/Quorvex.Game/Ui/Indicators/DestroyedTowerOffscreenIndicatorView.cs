namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points for a moment at a tower that has just been destroyed.</summary>
public sealed class DestroyedTowerOffscreenIndicatorView : BaseOffscreenIndicatorView
{
    public float displayTime = 2;

    private Tween? clearing;

    protected override int ClearanceRank => 1;

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        clearing?.Kill();
        clearing = Tween.Later(displayTime, () => base.SetTarget(null)).Targeting(this);
    }
}

/// <summary>Targets the destroyed towers that ask for it.</summary>
public sealed class DestroyedTowerOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<DestroyedTowerOffscreenIndicatorView>
{
    [Inject] private readonly TowerDestroyedSignal towerDestroyed = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(towerDestroyed, (tower, wanted) =>
        {
            if (wanted)
                View.SetTarget(tower);
        });
    }
}
