namespace Quorvex.Game.Debug.Videos;

/// <summary>
/// Drives a recording from the keyboard: keys put groups of enemies around the soldier and hand him weapons. It can hide
/// the interface once play starts, skip the tutorials and let the road take shadows. Nothing in the game depends on it.
/// </summary>
public sealed class DebugForVideosView : BaseView
{
    /// <summary>The keyboard's keys, in the engine's order; pointer buttons are no keys here.</summary>
    private static readonly Key[] KeyCodes = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    public bool disableUI;
    public bool disableTutorials;
    public bool enableReceiveShadowsForRoad;
    public List<SpawnStageForVideo> spawnStages = [];
    public List<WeaponForVideo> weaponForVideos = [];

    /// <summary>The scene's control that sends every waiting enemy after the soldier; none by default.</summary>
    public Key activateIdleEnemiesKey = Key.None;

    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly EnemyEntrances entrances = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    private readonly List<IButtonAction> buttonActions = [];

    [Inject] public CoroutineExecutor Coroutines { get; private set; } = null!;

    /// <summary>Puts one enemy of the stage's kind at a spawn point around the soldier.</summary>
    public void Spawn(SpawnStageForVideo stage, EnemyType type, float speed, float health, bool isBoss)
    {
        var enemy = enemiesPool.Pools[type].Get();
        enemy.MultiplyHealth(health);
        if (speed > 0)
            enemy.MultiplyPlayerSpeedMultiplier(speed);

        entrances.Enlist(enemy, isBoss);
        var place = enemiesManager.GetUnusualScenarioSpawnPosition();
        var model = new EnemyActivateModel
        {
            ActivatePosition = place,
            ActivatePointNum = enemiesManager.GetClosestSplinePoint(place),
            ImmediatelyFollowPlayer = stage.BehaviourType != BehaviourType.TargetCamp,
            IsLandmarkDefender = stage.BehaviourType != BehaviourType.TargetCamp,
            IsIdleByDefault = stage.BehaviourType == BehaviourType.Idle,
        };
        var effect = stage.ScenarioType == SpawnType.AirLanding ? CustomActivatingEffectType.AirLanding : CustomActivatingEffectType.FromGround;
        entrances.Ambush(enemy, effect, place, model);
    }

    /// <summary>With the menu off the weapon is simply taken; otherwise it is owned, and equipped when a slot is free.</summary>
    public void GiveWeapon(string id)
    {
        if (!config.EnableMenu)
        {
            weaponsManager.SetCurrentWeaponWithUnlock(id);
            return;
        }

        var item = inventoryManager.AddInventoryItem(id, InventoryItemType.Weapon, InventoryItemRarityType.Common, 0, createTraitsBasedOnRarity: true, overrideCombat: true);
        var slot = dataManager.SaveInfo.SelectedInventoryWeaponInfos.Count;
        if (item is null || slot >= weaponsManager.GetUnlockedSlotsCount())
            return;

        inventoryManager.SetWeaponItemSelected(item, isSelected: true, -1);
        inventoryManager.NeedToRecreateWeapons = true;
        currentWeaponSet.Dispatch();
        commonOptions.WeaponController.SetCurrentWeaponInSet(slot);
    }

    /// <summary>
    /// Sends every enemy that still waits in the current state, placed or idle, after the soldier from where it stands.
    /// One already in play is left alone, so that it is not counted twice.
    /// </summary>
    public void ActivateAllIdleEnemies()
    {
        var waiting = statesManager.CurrentEnemyState.AttackingEnemies.Children
            .Select(child => child.Get<IEnemy>())
            .OfType<IEnemy>()
            .Where(enemy => enemy is { Data: { } data } && data.IsInvisible)
            .ToList();
        foreach (var enemy in waiting)
        {
            var place = enemy.Transform.Position;
            enemy.Data!.IsInvisible = false;
            enemy.Activate(new EnemyActivateModel
            {
                ActivatePosition = place,
                ActivatePointNum = enemiesManager.GetClosestSplinePoint(place),
                ImmediatelyFollowPlayer = true,
                IsLandmarkDefender = true,
            });
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var stage in spawnStages)
            stage.View = this;
        foreach (var weapon in weaponForVideos)
            weapon.View = this;

        buttonActions.AddRange(spawnStages);
        buttonActions.AddRange(weaponForVideos);
        if (disableUI)
            Run(HideInterface());

        if (disableTutorials)
        {
            foreach (var tutorial in Enum.GetValues<TutorialType>())
                dataManager.AddDoneTutorial(tutorial, saveImmediately: true);

            dataManager.CheckAndSaveToFile();
        }

        if (enableReceiveShadowsForRoad && SceneLoader.Find<Spline>() is { } road)
        {
            foreach (var renderer in road.Node.FindAll<Renderer>(includeInactive: true))
                renderer.Material = renderer.Material with { TakesShadow = true };
        }
    }

    protected override void OnUpdate()
    {
        if (activateIdleEnemiesKey != Key.None && Input.WasPressed(activateIdleEnemiesKey))
            ActivateAllIdleEnemies();

        if (Array.Find(KeyCodes, Input.WasPressed) is not (var key and not Key.None))
            return;

        foreach (var action in buttonActions)
        {
            if (action.KeyCode == key)
                action.Execute();
        }
    }

    /// <summary>Hides the canvases of the active scene once play has begun; other scenes keep theirs.</summary>
    private IEnumerator<Wait> HideInterface()
    {
        yield return Wait.Until(() => gameModel.IsGameGoing);
        foreach (var canvas in SceneLoader.FindAll<Canvas>().Where(canvas => canvas.Node.Scene == SceneLoader.Active).ToList())
            canvas.Node.SetActive(false);
    }
}

/// <summary>The video view's mediator, which adds nothing to it.</summary>
public sealed class DebugForVideosMediator : BaseMediator<DebugForVideosView>;
