/*
 * Starts the camp up and then works by signals: OnRegister ties attacks, wins, revives, kills and
 * currency changes to handlers here or straight to the view, which holds the hit points. StartUp
 * is a coroutine that waits a frame, so a handler can run before the camp is placed and before the
 * navigation hint is fetched. Several handlers share the heal lesson: a hit raises its hint, while
 * a revive, a full repair or running out of coins takes it down. Payment in the trigger zones
 * begins only when StartUp calls StartTakingCoins.
 */
namespace Quorvex.Game.Towers.Camp;

/// <summary>
/// Puts the camp on the road at start-up, and joins it to the course of a level: damage, healing by traits, win and revive.
/// </summary>
public sealed partial class PlayerCampMediator : BaseMediator<PlayerCampView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly StatesOptions statesOptions = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnPlayerCampAttackedSignal campAttacked = null!;
    [Inject] private readonly ProcessStateWinSignal levelWon = null!;
    [Inject] private readonly ProcessLevelStartSignal levelStarted = null!;
    [Inject] private readonly SpawnCampTowerPointsSignal campArrived = null!;
    [Inject] private readonly StateLoadedSignal stateLoaded = null!;
    [Inject] private readonly ReviveBaseSignal revived = null!;
    [Inject] private readonly CampStatsUpdatedSignal statsUpdated = null!;
    [Inject] private readonly TryHealOnEnemyDeathSignal enemyKilled = null!;
    [Inject] private readonly StartAttackSignal attackStarted = null!;
    [Inject] private readonly OnCampAttackersAmountUpdateSignal attackersChanged = null!;
    [Inject] private readonly ChangeCampUIParentSignal boardedShip = null!;
    [Inject] private readonly StartRoadToEuropeEffectSignal crossingStarted = null!;
    [Inject] private readonly WinWithNoBaseDamageSignal wonUnharmed = null!;
    [Inject] private readonly TryApplyPlayerShieldTraitSignal tryApplyShield = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;

    /// <summary>
    /// Null until StartUp has fetched it, and handlers may run earlier, so each use must allow for
    /// null.
    /// </summary>
    private NavigationHint? navigationHint;

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>
    /// The lesson starts after enemy state 0 and stays due until ProcessFullHeal saves BaseHealed
    /// as done. Hiding the hint does not end it, so a later hit can raise it again.
    /// </summary>
    private bool IsHealLessonDue => statesManager.CurrentEnemyStateNum > 0 && !Save.DoneTutorials.Contains(TutorialType.BaseHealed);

    protected override void OnRegister()
    {
        Listen(campAttacked, ProcessPlayerCampAttacked);
        Listen(levelWon, ProcessLevelWin);
        Listen(levelStarted, View.ProcessLevelStart);
        Listen(campArrived, View.ProcessLevelStart);
        Listen(campArrived, SpawnCampTowerPoints);
        Listen(stateLoaded, View.RestoreTowerPointsOfPassedStop);
        Listen(revived, ProcessRevive);
        Listen(statsUpdated, ProcessStatsUpdated);
        Listen(enemyKilled, TryHealBaseOnEnemyDeath);
        Listen(attackStarted, View.ShowHitPointsBar);
        Listen(attackersChanged, View.OnAttackersAmountUpdate);
        Listen(boardedShip, View.ChangeUIParent);
        Listen(crossingStarted, () => View.campUI.SetActive(false));
        Listen(currencyUpdated, HideHealHintWhenBroke);
        Run(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        commonOptions.CampFollower.Spline = enemyOptions.EnemyPath;
        commonOptions.CampFollower.Enabled = true;
        yield return Wait.Frame;

        // Must come before StartTakingCoins, which derives the payment step from this price: left
        // at -1, the step would be -1 / 30 rounded up, which is 0.
        AskUnsetPrice();
        View.Init();

        // The follower places the camp as soon as it is given its start, so the camp goes straight there.
        var home = Save.SavedStates.Count > 0 ? statesManager.GetCurrentPlayerState() : statesOptions.PlayerState;
        // The fraction is measured along EnemyPath, the spline given to the follower above. The
        // two must stay the same path, or the camp would stand in the wrong place.
        commonOptions.CampFollower.Fraction = home.GetCampSplinePos(enemyOptions.EnemyPath);
        SpawnCampTowerPoints();
        StartTakingCoins();

        // Set only after the view is initialised and the camp placed, so code that reads the camp
        // from the game model does not get one half set up.
        gameModel.PlayerCamp = View;
        navigationHint = hintsManager.GetHintByType(HintType.HealBase);
        navigationHint?.Target = Node;
    }

    private void SpawnCampTowerPoints()
    {
        if (!View.IsBareInFirstState)
            View.SpawnCampTowerPoints();
    }

    private void ProcessPlayerCampAttacked(float damage)
    {
        // Repairing costs coins: a player who has none cannot follow the hint yet.
        if (IsHealLessonDue && Coins > 0)
        {
            navigationHint?.SetActive();

            // The player who is already repairing has no need to be told how.
            if (!View.IsRepairing)
                hintsManager.ShowHintText(HintsManager.HealCampKey, false);
        }

        View.ApplyDamage(damage);
    }

    private void ProcessLevelWin()
    {
        View.ProcessLevelWin();
        // Read after the view has handled the win, so the view's ProcessLevelWin must not clear
        // this flag, or a win after an attack would count as unharmed.
        if (!View.IsAttackedAtLevel)
            wonUnharmed.Dispatch();
    }

    private void ProcessRevive()
    {
        if (IsHealLessonDue)
            HideHealHint();

        View.Revive();
        commonOptions.CampFxContainer.DestroyChildren();
    }

    private void HideHealHintWhenBroke(CurrencyType type)
    {
        // Mirrors the coin check in ProcessPlayerCampAttacked: the hint goes when the last soft
        // coin does, and the next hit taken with coins in hand brings it back.
        if (type == CurrencyType.Soft && Coins <= 0 && IsHealLessonDue)
            HideHealHint();
    }

    private void HideHealHint()
    {
        navigationHint?.Disable();
        hintsManager.HideHintText(HintsManager.HealCampKey);
    }

    /// <summary>Equipment traits reward kills near the camp; the player's own count for healing only while he is near it too.</summary>
    private void TryHealBaseOnEnemyDeath(IEnemy enemy, DamageSourceType source)
    {
        if (source is not (DamageSourceType.Player or DamageSourceType.Tower))
            return;

        var enemyDistance = Node.DistanceTo(enemy.Transform);
        // For a player's kill both distances must be inside the radius, so the larger one is
        // tested; a tower's kill uses 0 for the player. With a radius of 10, an enemy at 4 and the
        // player at 12, a player's kill gives 12 and heals nothing, while a tower's gives 4 and
        // heals. Traits in range add up: 5 and 3 heal 8.
        var farthest = Math.Max(enemyDistance, source == DamageSourceType.Player ? Node.DistanceTo(commonOptions.Player.Transform) : 0);
        var added = traitsManager.GetEquipmentListOfTraits<HealBaseOnKillTrait>()
            .Where(trait => farthest < trait.NearBaseRadius)
            .Sum(trait => trait.BaseHealPerKill);
        // A kill in the moment after the camp falls must not mend it: the lost fight is already under way.
        if (added > 0 && !View.IsDead)
            View.Heal(added);

        foreach (var trait in traitsManager.GetEquipmentListOfTraits<ShieldOnKillNearBaseTrait>())
        {
            // Only the enemy's distance counts here, so the player's kill in that example, which
            // heals nothing, still asks for a shield. Amounts are not summed: each trait in range
            // sends its own request.
            if (enemyDistance < trait.NearBaseRadius)
                tryApplyShield.Dispatch(new TryApplyPlayerShieldTraitModel
                {
                    SourceTraitType = trait.GetType(),
                    SpecificTraitFromItem = trait
                });
        }
    }
}
