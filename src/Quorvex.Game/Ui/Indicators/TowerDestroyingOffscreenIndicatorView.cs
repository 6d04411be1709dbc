/*
 * Shows the threat to one tower, from an enemy choosing it until the tower falls or that enemy
 * dies. Track binds the tower and the enemy, and the mediator then lets a tower signal through
 * only when its tower is the view's Target. Finish and ProcessEnemyDead both end in Leave, which
 * plays an exit animation and, after a delay, clears the target and gives the view back to the
 * pool.
 */
namespace Quorvex.Game.Ui.Indicators;

/// <summary>Hangs over a tower that an enemy means to destroy, or points at it, and fills while the enemy works. Pooled.</summary>
public sealed class TowerDestroyingOffscreenIndicatorView : BaseOffscreenIndicatorView
{
    private const float FinishSeconds = 3.5f;
    private const float CancelSeconds = 0.5f;

    public required Image backForIndicator;
    public required Animator animator;

    [Inject] private readonly TowerDestroyingIndicatorsPool pool = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;

    private IEnemy? enemyThatDestroyingTower;
    private Tween? fillingTween;
    private Tween? leaving;

    public void Track(Node tower, IEnemy enemy)
    {
        enemyThatDestroyingTower = enemy;
        fillingTween?.Kill();
        // A pending exit from the last use would clear the new target and release the view while
        // it is in use.
        leaving?.Kill();
        animator.Rebind();
        SetTarget(tower);
        Show();
        backForIndicator.FillAmount = 0;
    }

    public void StartFilling(IEnemy enemy)
    {
        enemyThatDestroyingTower = enemy;
        fillingTween?.Kill();
        // The fill runs longer than the option by one: a setting of 10 gives a fill of 11.
        fillingTween = backForIndicator.TweenFill(1, enemyOptions.TimeToDestroyTower + 1);
    }

    public void SetFillingPaused(bool paused)
    {
        if (paused)
            fillingTween?.Pause();
        else
            fillingTween?.Play();
    }

    public void Finish() => Leave("Scale", FinishSeconds);

    public void ProcessEnemyDead(IEnemy enemy)
    {
        // The enemy is still remembered after the view returns to the pool, so the target check
        // keeps an idle view from being released a second time.
        if (enemy != enemyThatDestroyingTower || Target is null)
            return;

        fillingTween?.Kill();
        Leave("Hide", CancelSeconds);
    }

    /// <summary>
    /// On screen the offset is replaced by a constant, so the indicator keeps one direction
    /// wherever the tower stands.
    /// </summary>
    protected override void RotateIndicator(Vector2 offset, bool indicatorIsOffscreen) =>
        base.RotateIndicator(indicatorIsOffscreen ? offset : -Vectors.Up2D, indicatorIsOffscreen);

    private void Leave(string trigger, float seconds)
    {
        animator.SetTrigger(trigger);
        // Only the latest exit counts: an enemy death one second after Finish releases the view at
        // 1.5 seconds instead of 3.5.
        leaving?.Kill();
        leaving = Tween.Later(seconds, () =>
        {
            SetTarget(null);
            pool.AllIndicators.Release(this);
        }).Targeting(this);
    }
}

/// <summary>Hears about all towers, and passes on what concerns its indicator's own.</summary>
public sealed class TowerDestroyingOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<TowerDestroyingOffscreenIndicatorView>
{
    [Inject] private readonly StartTowerDestroyingSignal startDestroying = null!;
    [Inject] private readonly SetPauseStateOfTowerDestroyingSignal setPauseState = null!;
    [Inject] private readonly TowerDestroyedSignal towerDestroyed = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(startDestroying, (tower, enemy) => ViewOf(tower)?.StartFilling(enemy));
        Listen(setPauseState, (tower, paused) => ViewOf(tower)?.SetFillingPaused(paused));
        Listen(towerDestroyed, (tower, _) => ViewOf(tower)?.Finish());
        Listen(enemyDead, View.ProcessEnemyDead);
    }

    private TowerDestroyingOffscreenIndicatorView? ViewOf(Node tower) => View.Target == tower ? View : null;
}
