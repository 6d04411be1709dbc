namespace Quorvex.Playtest.Campaign;

/// <summary>
/// A patient player of the campaign. Between fights it follows the guide, picks up coins, builds what it can afford and walks
/// onto the attack point; in a fight it holds its ground out of the enemies' reach and takes the flag when it may. Popups are
/// answered with their plainest button, so that it never watches an ad. A frugal player spends nothing once the first state is
/// won, except where a lesson leads him, and gives up a state that he keeps losing.
/// </summary>
internal sealed class CampaignBot(GameDriver game, TextWriter output, bool frugal = false)
{
    // Counted on the game's own clock, unscaled, so that a game that a popup holds still also counts as stalled.
    private const float StallSeconds = 5 * 60;

    // However much moves on meanwhile, a state that has taken this long goes round in a circle.
    private const float MostStateSeconds = 40 * 60;
    private const float TickSeconds = 0.2f;

    // A list is dragged slowly and held at the end, so that it stops where it was taken to.
    private const float DragSeconds = 0.6f;
    private const float DragHoldSeconds = 0.4f;
    private const float EnemyComfort = 3.5f;

    // A soldier this low keeps out of harm until he has recovered this much.
    private const float LowHealth = 0.35f;
    private const float Recovered = 0.7f;

    // How far beyond a gunman's shooting distance the soldier stays; a pistol still reaches a shotgun from there.
    private const float GunmanMargin = 0.5f;

    // A fight in which nothing has happened, or nobody has fallen, for this long has enemies out of reach, such as defenders who
    // never leave the flag; the bot then goes after them.
    private const float HuntAfterSeconds = 20;
    private const float HuntWithin = 4.5f;

    // In a fight he keeps within this of the camp between pads, and comes back to this far from it.
    private const float FarFromCamp = 10;
    private const float BesideCamp = 7;

    // How much further from the flag of the state ahead than the camp a pad may lie and still be paid.
    private const float BehindCamp = 8;

    // On a generated field the camp's upgrade zone can lie out of the soldier's way round; after this long it waits for the
    // next state.
    private const float CampWalkSeconds = 90;

    // A pad further than this on foot is left for good: the towers far behind the fight do not help it.
    private const float FarthestPadWalk = 100;

    private const int FrugalMostAttempts = 10;
    private const int LessonStates = 2;
    private const int MergedTogether = 3;

    // A player keeps his camp and his soldier up with the map: a stage for every so many states.
    private const int StatesPerCampStage = 4;
    private const int StatesPerSoldierStage = 2;

    // A camp this low is healed before the next fight, up to this much; each coin mends only a little of it.
    private const float CampLow = 0.7f;
    private const float CampMended = 0.95f;

    // How far out into the heal zone he stands, as a share of its reach: clear of the camp's body, well inside the edge.
    private const float HealStandShare = 0.8f;

    // How far from a tower he stands for its panel, as a share of the distance at which it shows: clear of the tower's body, and
    // inside that distance wherever the walker stops short.
    private const float PanelStandShare = 0.6f;

    // The upgrade popup is looked in on at most this often, so that an upgrade it cannot pay for costs no more than a glance.
    private const float UpgradeLookSeconds = 20;

    // Enough presses and drags in one look at the popup for every purchase a budget allows there.
    private const int MostUpgradeSteps = 16;

    // The states of the two fixed maps; the generated levels are counted on from there.
    private static readonly int FixedStates = CampaignAtlas.Continents.Sum(continent => continent.States.Count());

    // Popup buttons by preference: what moves on without spending anything.
    private static readonly string[] PlainAnswers =
        ["WinScreen/no_thanks", "Tutorials/got_it", "Common/claim", "Common/continue", "Common/ok", "Common/close"];

    private readonly Walker walker = new(game);
    private readonly Outfitter outfitter = new(game);
    private readonly Armourer armourer = new(game);
    private readonly PayGround payGround = new(game);
    private int attempts = 1;
    private float stateBegan = Time.Now;
    private float stateBeganUnscaled = Time.RealNow;
    private string stateName = "";
    private string stateField = "";
    private int won = -1;
    private bool crossed;
    private bool lost;
    private bool recovering;
    private bool mending;
    private int enemyCount;
    private float lastKillAt = Time.RealNow;
    private Context? context;
    private int slotTries;
    private float lastUpgradeLook = float.NegativeInfinity;
    private int upgradeSteps;
    private bool inventoryDue;
    private bool outfitDue = true;
    private int liftTries;
    private readonly PadPatience padPatience = new();
    private object? lastProgress;
    private float lastProgressAt = Time.RealNow;
    private float campWalked;
    private float lastCampWalk = float.NegativeInfinity;

    // The stages that stood on a generated field while its fight went on; the save keeps no towers there.
    private int? fieldStages;

    // The coins paid out in this state, in every attempt at it: a frugal player's stay at zero.
    private int spent;

    // What fell last in this attempt, and how many attempts at this state were lost to the camp's fall or the soldier's.
    private Fall lastFall;
    private (int Camp, int Soldier) falls;

    // The least health the camp and the soldier had in a fight of the state's winning attempt: how hard the state pressed.
    private float lowestCamp = 1;
    private float lowestSoldier = 1;

    private IGameModel Model => game.Get<IGameModel>();

    // The fight at sea is an attack of its own, which never sets the level going.
    private bool IsAtSea => Campaign.WaterLevelInProgress;

    private bool IsFighting => Model.IsLevelGoing || IsAtSea;
    private StatesManager Campaign => game.Get<StatesManager>();
    private int Balance => game.Get<CurrencyManager>().Currencies[CurrencyType.Soft];

    /// <summary>What may be spent now: the balance, less what is kept for the ship's pads while the crossing lies ahead.</summary>
    private int Coins => Math.Max(0, Balance - ShipReserve());

    /// <summary>Plays until that many states are won, writing a line for each state won on the way.</summary>
    public void PlayUntilWon(int count)
    {
        while (true)
        {
            if (game.IsStarted)
            {
                WatchFalls();
                WatchField();
                Account();
                if (won >= count)
                    return;
            }

            Tick();
            CheckProgress();
        }
    }

    private void Tick()
    {
        if (!game.IsStarted)
        {
            walker.Stop();
            game.Step();
        }
        else if (TendInventory() || Outfit() || AnswerScreens() || OpenUpgrades())
        {
            game.Wait(0.5f);
        }
        else if (!Model.IsGameGoing)
        {
            walker.Stop();
            game.Wait(TickSeconds);
        }
        else
        {
            walker.Toward(Heading(Destination()));
            game.Wait(TickSeconds);
        }
    }

    /// <summary>The destination, noting the time spent on the way to a pad, or on it.</summary>
    private Vector3? Heading(Vector3? destination)
    {
        padPatience.Look(destination is { } pad && pad == AffordableTowerPoint() ? pad : null, game.Soldier.Node.Position, Time.Now);
        return destination;
    }

    /// <summary>Notes the states won since the last look, and the fights lost.</summary>
    private void Account()
    {
        var number = WonCount;
        if (won < 0)
            (won, crossed) = (number, game.Save.WaterLevelComplete);

        // A lost fight ends in a reload of the same state, whether the camp fell or the soldier did; a soldier who is only
        // respawned fights on in the same attempt, and the state is won without a reload. The reloads after the crossing, the
        // second map's last state and each generated level follow a win and lose nothing.
        lost |= Model.IsLevelLose || game.Soldier.IsDead;
        if (Context.Current != context)
        {
            if (context is not null && number == won && lost)
            {
                (attempts, lowestCamp, lowestSoldier) = (attempts + 1, 1, 1);
                falls = lastFall == Fall.Camp ? (falls.Camp + 1, falls.Soldier) : (falls.Camp, falls.Soldier + 1);
            }

            (context, lastFall, lost) = (Context.Current, Fall.None, false);
            game.Get<CoinsSpendSignal>().AddListener(coins => spent += coins);
        }

        if (frugal && attempts > FrugalMostAttempts)
            throw new PlaytestException($"Stopped at state {won + 1} \"{stateName}\": lost {FrugalMostAttempts} times without spending.");

        // The crossing keeps the number of the first map's last state, so it is told apart by the save.
        if (!crossed && game.Save.WaterLevelComplete)
        {
            crossed = true;
            ReportWin("The sea crossing");
        }

        for (; won < number; won++)
            ReportWin($"State {won + 1} \"{stateName}\"{stateField}");

        if (Campaign.CurrentEnemyState is { } state && (state.Order == number || Campaign.IsRandomLevel()))
            (stateName, stateField) = (state.ShowingName is { Length: > 0 } shown ? shown : state.Id, FieldOf());
    }

    /// <summary>The layout a generated level was laid from, so that a slow or lost one can be told apart from the rest.</summary>
    private static string FieldOf() => EnemyStatesMap.Instance is RandomEnemyStatesMap { generator.FieldName: { Length: > 0 } field } ? $" ({field})" : "";

    /// <summary>
    /// How many states have been won: the map's count, and past the second map every fixed state and the generated levels won.
    /// There the map's count is read back from the saved states, which stop being written at the last fixed state, so that it
    /// may stand one short of it and would count the first generated level won as the second map's last.
    /// </summary>
    private int WonCount => game.Save.CurrentMapNumber >= StatesManager.GeneratedMapNumber
        ? FixedStates + game.Save.DoneRandomLevelsCount
        : Campaign.CurrentEnemyStateNum;

    private string Falls => attempts == 1 ? "" : $"; lost {falls.Camp} to the camp's fall, {falls.Soldier} to the soldier's";

    /// <summary>Notes whether the camp or the soldier has fallen in this attempt; the last to fall lost it.</summary>
    private void WatchFalls()
    {
        if (IsFighting && game.FindAll<PlayerCampView>().FirstOrDefault() is { IsDead: false, MaxHitPoints: > 0 } camp)
            lowestCamp = MathF.Min(lowestCamp, camp.CurrentHitPoints / camp.MaxHitPoints);

        if (IsFighting)
            lowestSoldier = MathF.Min(lowestSoldier, game.Soldier.CurrentHealthPercent);

        if (Model.PlayerCamp is { IsDestroyed: true })
            lastFall = Fall.Camp;
        else if (game.Soldier.IsDead)
            lastFall = Fall.Soldier;
    }

    private void WatchField()
    {
        if (Model.IsLevelGoing && Campaign.IsRandomLevel())
            fieldStages = TowerPoints.Sum(StageOf);
    }

    private void ReportWin(string what)
    {
        output.WriteLine($"{what}: won after {attempts} attempt{(attempts == 1 ? "" : "s")}, {Time.Now - stateBegan:0} s of game time, {Balance} coins, spent {spent}, " +
            $"soldier stage {game.Save.PlayerUpgradingStage}, camp stage {CampStage}, tower stages {TowerStages}{Power}, camp down to {lowestCamp:P0}, soldier to {lowestSoldier:P0}{Falls}.");
        (lowestCamp, lowestSoldier, spent) = (1, 1, 0);
        (attempts, stateBegan, stateBeganUnscaled, inventoryDue, outfitDue, campWalked, lost, falls, fieldStages) = (1, Time.Now, Time.RealNow, true, true, 0, false, (0, 0), null);
        padPatience.Forget();
    }

    private void CheckProgress()
    {
        object? progress = null;
        if (game.IsStarted)
        {
            var state = Campaign.CurrentEnemyState;
            progress = (WonCount, state.WaveObjects.Count(wave => !wave.IsActive), Balance, attempts,
                IsFighting, TowerPoints.Sum(point => point.CurrentUpgradingStageNum), game.Get<EnemiesManager>().ActiveEnemies.Count,
                state.Flag.IsCaptured, game.Get<ViewsManager>().ActiveSceneViews.Count);
        }

        if (Time.RealNow - stateBeganUnscaled > MostStateSeconds)
        {
            throw new PlaytestException($"State {won + 1} \"{stateName}\"{stateField} has gone on for {MostStateSeconds / 60:0} minutes of game time over {attempts} " +
                $"attempt{(attempts == 1 ? "" : "s")}. {Whereabouts()} {game.DescribeScreen()}");
        }

        if (!Equals(progress, lastProgress))
            (lastProgress, lastProgressAt) = (progress, Time.RealNow);
        else if (Time.RealNow - lastProgressAt > StallSeconds)
            throw new PlaytestException($"Nothing has moved on for {StallSeconds / 60:0} minutes of game time. {Whereabouts()} {game.DescribeScreen()}");
    }

    private string Whereabouts() => !game.IsStarted ? "The game is loading." :
        $"The soldier stands at {game.Soldier.Node.Position} with {game.Soldier.CurrentHealthPercent:P0} of his health" +
        $"{(game.Soldier.initHandler.CanMove ? "" : ", unable to move,")} and makes for {Destination()?.ToString() ?? "nowhere"}; " +
        $"the fight is {(IsFighting ? "on" : "off")}, the game {(Model.IsGameGoing ? "goes" : "waits")}. Pads it can pay for: " +
        string.Join(", ", TowerPoints.Where(point => !point.IsUpgradedToMax && StepPrice(point) is > 0 and var price && price <= Coins)
            .Select(point => $"{Lineage(point.Node)} at {point.Node.Position}{(point.Node.IsLive ? "" : " (hidden)")} by {PadOf(point)?.ToString() ?? "no pad"}" +
                $"{(PadOf(point) is { } pad && padPatience.IsGivenUp(pad) ? " (given up)" : "")}")) + ". Coins lying at: " +
        string.Join(", ", game.FindAll<CurrencyContainerView>().Where(pile => !pile.IsCollectingLocked).Select(pile => pile.Node.Position)) +
        $". The camp's upgrade zone: {CampUpgradeZone()?.ToString() ?? "none"} for {CampUpgradePrice()?.ToString() ?? "nothing"}; the attack point: " +
        $"{game.FindAll<AttackPointView>().Find(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive)?.Node.Position.ToString() ?? "none"}; the guide: " +
        $"{(game.Find<HintDirectionArrowView>(includeInactive: true).Target is { } guide ? $"{Lineage(guide)} at {guide.Position}" : "none")}. Enemies: " +
        string.Join(", ", game.Get<EnemiesManager>().ActiveEnemies.Select(enemy => $"{enemy.Type} at {enemy.Transform.Position} ({EnemyState(enemy)})")) + ".";

    // What decides whether the soldier shoots an enemy and whether it walks, so that a stall can be read from its report.
    private string EnemyState(IEnemy enemy)
    {
        var mover = (enemy as BaseEnemy)?.Mover;
        return string.Join(", ", new string?[]
        {
            enemy.IsDead ? "dead" : null,
            enemy.IsInvisible ? "invisible" : null,
            enemy.Transform.IsLive ? null : "not live",
            game.Soldier.EnemiesInAttackRange.Contains(enemy) ? "in range" : "not in range",
            enemy.AttackTarget is { } target ? $"after {target.Name}" : "after nothing",
            mover is null ? "no mover" : $"{mover.GetType().Name} {(mover.IsActive ? "walking" : "standing")}",
        }.Where(part => part is not null));
    }

    private static string Lineage(Node node) => node.Parent is { } parent ? $"{Lineage(parent)}/{node.Name}" : node.Name;

    /// <summary>Answers the frontmost popup or ad page, if one is up. Returns whether one was.</summary>
    private bool AnswerScreens()
    {
        var answer = AdPageButton() is { } ad ? ad.Point : PopupAnswer();
        if (answer is not { } gesture)
            return false;

        walker.Stop();
        if (gesture.IsTap)
            game.Tap(gesture.From);
        else
            game.Drag(gesture.From, gesture.To, DragSeconds, DragHoldSeconds);
        return true;
    }

    private SeenControl? AdPageButton() => UiInspector.Controls().FindLast(control => control.Node.Name is "close-button" or "grant-reward-button");

    private Gesture? PopupAnswer()
    {
        if (LessonAnswer() is { } lesson)
            return lesson;

        if (game.FindAll<PlayerUpgradePopupView>().Find(popup => popup.Node.IsLive) is { } upgrades)
            return UpgradeAnswer(upgrades);

        // A tutorial that dims the screen leaves only the control it teaches within reach.
        if (game.FindAll<TutorialSpotlight>().Exists(spotlight => spotlight.fadingGroup.Node.IsLive && spotlight.fadingGroup.Alpha > 0.5f))
            return UiInspector.Controls().LastOrDefault()?.Point;

        // The weapon panel's lesson waits for a tap on a slot; which one it wants is tried in turn.
        if (game.FindAll<WeaponPanelTutorialView>().Exists(lesson => lesson.Node.IsLive)
            && UiInspector.Controls().FindAll(control => control.Node.Name == "Weapon slot") is { Count: > 0 } slots)
            return slots[slotTries++ % slots.Count].Point;

        if ((RingAnswer() ?? TowerButtonAnswer()) is { } tower)
            return tower;

        var views = game.Get<ViewsManager>();
        if (!views.ActiveSceneViews.Exists(view => view.Type != SceneViewType.Menu && view.Scene is not null))
            return game.IsOpen(SceneViewType.Menu) ? game.Control(Localization.Translate("Menu/play"))?.Point : null;

        foreach (var term in PlainAnswers)
        {
            if (game.Control(Localization.Translate(term)) is { } control)
                return control.Point;
        }

        // What has no button of its own, such as a reveal, goes on with a tap.
        return (game.Control("close") ?? game.Control("Back button"))?.Point ?? (views.DialogPopupsOrder.Count > 0 ? App.ScreenSize / 2 : null);
    }

    /// <summary>
    /// Between fights, opens the soldier's upgrades from the HUD when his budget and experience buy something there. Where that button
    /// leads to the inventory instead, the outfitter goes there.
    /// </summary>
    private bool OpenUpgrades()
    {
        var config = game.Get<RemoteConfigOptions>();
        if (!IsSpending || IsFighting || !Model.IsGameGoing || (config.EnableMenu && config.EnableWeaponAndPlayerUpgradePopUp)
            || Time.Now - lastUpgradeLook < UpgradeLookSeconds || game.Get<ViewsManager>().DialogPopupsOrder.Count > 0)
            return false;

        if (!armourer.CanBuy(Armourer.Budget(IsBuildingFirst, Coins)) || game.FindAll<UpgradePlayerButtonView>().Find(button => button.Node.IsLive) is not { } hud
            || game.Control(hud.Node) is not { } control)
            return false;

        (lastUpgradeLook, upgradeSteps) = (Time.Now, 0);
        walker.Stop();
        game.Tap(control.Point);
        return true;
    }

    /// <summary>
    /// After a state is won, and once the inventory page is open to the player: merges every three equal items and raises the
    /// equipped ones for as long as coins and parts pay, with the calls that the inventory's merge and upgrade buttons make.
    /// </summary>
    private bool TendInventory()
    {
        if (!inventoryDue || IsFighting || !IsSpending || !game.Get<DataManager>().SaveInfo.DoneTutorials.Contains(TutorialType.WeaponSelection))
            return false;

        inventoryDue = false;
        game.Do(() =>
        {
            var inventory = game.Get<InventoryManager>();
            var merging = game.Get<RecycleAndMergeManager>();
            foreach (var group in inventory.AllWeapons.Concat(inventory.AllEquipment)
                .Where(item => item.RarityType != InventoryItemRarityType.Legendary)
                .GroupBy(item => (item.Id, item.RarityType)).Select(group => group.ToList()).ToList())
            {
                for (var first = 0; first + MergedTogether <= group.Count; first += MergedTogether)
                    merging.MergeItems(group.GetRange(first, MergedTogether));
            }

            var upgrades = game.Get<UpgradesManager>();
            foreach (var item in inventory.AllWeapons.Concat(inventory.AllEquipment).Where(inventory.IsEquipped).ToList())
            {
                while (!upgrades.IsItemMaxLevelOnItsRarity(item) && upgrades.CanUpgradeItem(item))
                    upgrades.UpgradeItem(item, true);
            }
        });
        return true;
    }

    /// <summary>Once after each state won and after each launch, between fights: the inventory page and the soldier's stages.</summary>
    private bool Outfit()
    {
        if (!outfitDue || !IsSpending || IsFighting || !(Model.IsGameGoing || game.IsOpen(SceneViewType.Menu)) || IsBuildingFirst
            || !outfitter.CanVisit())
            return false;

        outfitDue = false;
        walker.Stop();
        outfitter.Visit();
        return true;
    }

    /// <summary>In the upgrade popup: what the soldier's budget buys, then away.</summary>
    private Gesture? UpgradeAnswer(PlayerUpgradePopupView popup)
    {
        var step = upgradeSteps++ < MostUpgradeSteps ? armourer.NextStep(popup, Armourer.Budget(IsBuildingFirst, Coins)) : null;
        return step ?? (popup.closeButton is { Node.IsLive: true } close ? game.Control(close.Node) : null)?.Point ?? game.Control("close")?.Point;
    }

    /// <summary>
    /// A menu lesson lifts what it teaches above its dark layer, or waits for a tap anywhere. The merge lesson lifts the panel
    /// first and then the cells to choose, which are taken one a turn.
    /// </summary>
    private Vector2? LessonAnswer()
    {
        if (game.FindAll<TutorialHandler>(includeInactive: true).FirstOrDefault() is not { InProgress: true } handler
            || !handler.fadingGroup.Node.IsLive || handler.fadingGroup.Alpha < 1)
            return null;

        var lifted = handler.parentForButtons.Children;
        if (lifted.Count == 0)
            return App.ScreenSize / 2;

        var target = lifted[lifted.Count > 1 ? 1 + liftTries++ % (lifted.Count - 1) : 0];
        return UiInspector.Controls().Find(seen => seen.Node.IsInside(target))?.Point;
    }

    /// <summary>
    /// The ring of towers over a pad buys with two taps on one tower: the first selects it, the second pays. The same tower, the
    /// first open one that coins cover, is tapped each turn. A frugal player buys only in the states that teach the game, on the
    /// pad that a lesson's arrow leads him to.
    /// </summary>
    private Vector2? RingAnswer()
    {
        if (game.FindAll<CircleTowerBuyPopupView>().Find(ring => ring.Node.IsLive) is not { } ring
            || !(IsSpending || (!IsPastLessons && IsLedWithin(ring.maxDistanceFromCenter))))
            return null;

        var tower = game.FindAll<CircleTowerBuyButton>()
            .Find(entry => entry.Node.IsLive && entry.Offer is { IsLocked: false, IsAffordable: true, Price.Type: CurrencyType.Soft });
        return tower is null ? null : UiInspector.Controls().Find(seen => seen.Node.IsInside(tower.Node))?.Point;
    }

    /// <summary>
    /// Where a tower is raised with a button, its panel shows the button once the soldier has stood by for a moment; it is pressed
    /// for as long as coins pay for the next step.
    /// </summary>
    private Vector2? TowerButtonAnswer()
    {
        if (!IsSpending || !IsUpgradedByButton)
            return null;

        var panel = TowerPoints.Find(point => point.towerInfoPanel is { IsShown: true, upgradeButton.Node.IsLive: true }
            && !point.IsUpgradedToMax && point.CurrentUpgradePrice is > 0 and var price && price <= Coins)?.towerInfoPanel;
        return panel is null ? null : game.Control(panel.upgradeButton.Node)?.Point;
    }

    /// <summary>Whether the guide's arrow points at a place this near the soldier: the pad of a lesson that asks for a tower.</summary>
    private bool IsLedWithin(float reach) => game.Find<HintDirectionArrowView>(includeInactive: true).Target is { IsLive: true } target
        && (target.Position - game.Soldier.Node.Position).Flat().Length() <= reach;

    /// <summary>Where to stand now.</summary>
    private Vector3? Destination()
    {
        var state = Campaign.CurrentEnemyState;
        var soldier = game.Soldier.Node.Position;
        if (IsFighting)
        {
            if (!IsAtSea && state.Flag.IsCapturingAllowed)
                return state.Flag.Node.Position;

            // A fight holds the soldier still for long stretches, and he may stand anywhere: one who means to spend nothing keeps
            // off the ground that would take his coins, the camp's heal zone among it.
            var place = FightPlace(state, soldier);
            return IsSpending ? place : payGround.Beside(place ?? soldier, soldier);
        }

        // A lesson leads the way; afterwards the guide only points at the attack point, and spending comes first.
        var guided = game.Find<HintDirectionArrowView>(includeInactive: true).Target is { IsLive: true } target ? target.Position : (Vector3?)null;
        if (guided is not null && Model.TutorialInProgress)
            return guided;

        var coins = game.FindAll<CurrencyContainerView>().Where(pile => !pile.IsCollectingLocked).Select(pile => pile.Node.Position);
        if (coins.OrderBy(pile => Vector3.DistanceSquared(pile, soldier)).Cast<Vector3?>().FirstOrDefault() is { } nearestPile)
            return nearestPile;

        if (IsSpending && CampHealZone() is { } heal && StillWalkingToCamp())
            return heal;

        if (IsSpending)
        {
            // A camp that lags behind the map comes first; otherwise what the towers leave goes to it.
            var camp = CampUpgradeZone() is { } zone && Coins >= CampUpgradePrice() ? zone : (Vector3?)null;
            if (camp is not null && IsCampBehind && StillWalkingToCamp())
                return camp;

            return AffordableTowerPoint() ?? (camp is not null && StillWalkingToCamp() ? camp : null) ?? Attack();
        }

        return Attack();

        Vector3? Attack() => guided ?? game.FindAll<AttackPointView>().Find(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive)?.Node.Position;
    }

    /// <summary>Where to stand in a fight before the flag may be taken; none to stand where he is.</summary>
    private Vector3? FightPlace(IEnemyState state, Vector3 soldier)
    {
        var active = game.Get<EnemiesManager>().ActiveEnemies;
        var enemies = active.Select(enemy => enemy.Transform.Position).ToList();
        var shelter = game.Get<CommonOptions>().CampFollower.Node.Position;
        // Enemies that keep him low from afar while the fight stands still are gone after all, as a player would.
        NoteKills(active.Count);
        var isStuck = Time.RealNow - lastProgressAt > HuntAfterSeconds;
        // The boats at sea never shoot; they ram the ship and sink with the camp's health, so he meets them at the rail at once.
        // Once only the flag's defenders are left, the arrow on the ground points at the flag, and he goes after them at once.
        var isCalledToFlag = !IsAtSea && IsPastLessons && game.Find<HintDirectionArrowView>(includeInactive: true).Target == state.Flag.Node;
        var isHunting = isStuck || IsAtSea || isCalledToFlag || Time.RealNow - lastKillAt > HuntAfterSeconds;
        if (IsRecovering() && !isStuck)
            return Refuge(active, shelter, soldier);

        if (enemies.Count == 0)
            return (IsSpending ? CampHealZone() ?? AffordableTowerPoint() : null) ?? BackToCamp(shelter, soldier);

        if (!isHunting && StepAway(active, shelter, soldier, 0.5f) is { } away)
            return away;

        var nearest = enemies.MinBy(enemy => Vector3.DistanceSquared(enemy, soldier));
        var distance = Vector3.Distance(nearest, soldier);

        // Coins won in the fight go into the towers at once, on a pad that no enemy is close to.
        if (IsSpending && AffordableTowerPoint() is { } pad && enemies.TrueForAll(enemy => Vector3.Distance(enemy, pad) > EnemyComfort))
            return pad;

        return isHunting ? (distance > HuntWithin ? nearest : null) : BackToCamp(shelter, soldier);
    }

    /// <summary>
    /// A pad may have taken the soldier far from the camp, out of the fight that comes to it; with nothing within his reach he
    /// walks back to stand beside it on his own side. At sea he never leaves the ship.
    /// </summary>
    private Vector3? BackToCamp(Vector3 camp, Vector3 soldier)
    {
        var away = (soldier - camp).Flat();
        return IsAtSea || !IsPastLessons || away.Length() <= FarFromCamp || game.Soldier.EnemiesInAttackRange.Count > 0
            ? null
            : camp + away.Normalized() * BesideCamp;
    }

    /// <summary>Counts a fall among the enemies, or the first of a new wave, as the moment from which a standstill is counted.</summary>
    private void NoteKills(int count)
    {
        if (count < enemyCount || enemyCount == 0)
            lastKillAt = Time.RealNow;

        enemyCount = count;
    }

    private bool IsRecovering()
    {
        var health = game.Soldier.CurrentHealthPercent;
        recovering = health < LowHealth || (recovering && health < Recovered);
        return recovering;
    }

    /// <summary>
    /// Where a wounded soldier gets his health back: by the camp while nothing there can hurt him; otherwise a step away from
    /// those who have him within their reach, or where he stands if none has.
    /// </summary>
    private static Vector3? Refuge(List<IEnemy> enemies, Vector3 shelter, Vector3 soldier) =>
        enemies.Exists(enemy => Reaches(enemy, shelter)) ? StepAway(enemies, shelter, soldier, 0.3f) : shelter;

    /// <summary>A step away from the enemies that can hurt the soldier where he stands, leaning towards the camp; none if none can.</summary>
    private static Vector3? StepAway(List<IEnemy> enemies, Vector3 shelter, Vector3 soldier, float towardsShelter)
    {
        var away = enemies.Where(enemy => Reaches(enemy, soldier))
            .Aggregate(Vector3.Zero, (sum, enemy) => sum + (soldier - enemy.Transform.Position).Flat().Normalized());
        return away.Length() < 1e-3f ? null : soldier + (away.Normalized() + (shelter - soldier).Flat().Normalized() * towardsShelter) * 2;
    }

    /// <summary>Whether an enemy can hurt someone at that place: a gunman from his shooting distance, the rest only up close.</summary>
    private static bool Reaches(IEnemy enemy, Vector3 place)
    {
        var reach = enemy.Data?.EnemyInfo is { HasWeapon: true } gunman ? Math.Max(EnemyComfort, gunman.DistanceToStartShoot + GunmanMargin) : EnemyComfort;
        return Vector3.Distance(enemy.Transform.Position.Flat(), place.Flat()) < reach;
    }

    // A tower bought in a popup is saved by its name, and its level stands for its stage. A generated field's towers are
    // counted as they stood.
    private int TowerStages => fieldStages ?? game.Get<DataManager>().SaveInfo.SavedTowerInfos.Sum(tower => tower.TowerId is { Length: > 0 } id
        ? game.Get<TowerOptions>().AllTowers.Find(info => info.Id == id)?.ShowingLevel ?? 1
        : tower.StageNumber);

    private int StageOf(BaseTowerPointView point) => game.Get<RemoteConfigOptions>().EnableTowerBuyPopup
        ? point.CurrentTowerInfo?.ShowingLevel ?? 0
        : point.CurrentUpgradingStageNum;

    private int CampStage => game.Save.CampStatsInfos.FirstOrDefault()?.StageNum ?? 0;

    // Only the inventory mode rates its gear.
    private string Power => game.Get<RemoteConfigOptions>().EnableMenu ? $", power {game.Get<PowerManager>().TotalPower()}" : "";

    private bool IsSpending => !frugal || Campaign.CurrentEnemyStateNum == 0;

    /// <summary>
    /// Past the states that teach the game, whose lessons wait on what the soldier has done and bought there, as the weapon's
    /// lesson waits for the coins of its first upgrade: those he plays as the lessons lead.
    /// </summary>
    private bool IsPastLessons => !Model.TutorialInProgress && Campaign.CurrentEnemyStateNum >= LessonStates;

    /// <summary>
    /// Towers and the camp hold the fight, so what they can take now goes to them, and the soldier has only his share, unless
    /// he lags behind the map; and while the camp lags behind, it comes first.
    /// </summary>
    private bool IsBuildingFirst =>
        (AffordableTowerPoint() is not null && game.Save.PlayerUpgradingStage * StatesPerSoldierStage >= Campaign.CurrentEnemyStateNum)
        || (CampUpgradePrice() is { } price && (Coins >= price || IsCampBehind));

    // A generated field starts bare each time and the map's count stands still there, so its towers come before the camp.
    private bool IsCampBehind => !Campaign.IsRandomLevel() && CampUpgradePrice() is not null && CampStage * StatesPerCampStage < Campaign.CurrentEnemyStateNum;

    /// <summary>What the camp's next upgrade still costs, while there is one and its zone stands out.</summary>
    private int? CampUpgradePrice()
    {
        var camp = game.FindAll<PlayerCampView>().FirstOrDefault();
        return camp is { IsMaxLevel: false, upgradeTriggerTransform.IsLive: true } && game.Get<DataManager>().SaveInfo.SavedCampUpgradePrice is > 0 and var price
            ? price
            : null;
    }

    /// <summary>Counts the time spent on the way to the camp's upgrade zone and on it in this state, and says whether to go on.</summary>
    private bool StillWalkingToCamp()
    {
        if (Time.Now - lastCampWalk < 1)
            campWalked += Time.Now - lastCampWalk;

        lastCampWalk = Time.Now;
        return campWalked < CampWalkSeconds;
    }

    /// <summary>Where a damaged camp is healed, while coins pay for it; a camp once found low is mended most of the way.</summary>
    private Vector3? CampHealZone()
    {
        if (game.FindAll<PlayerCampView>().FirstOrDefault() is not { IsDead: false, MaxHitPoints: > 0 } camp || Coins == 0)
            return null;

        var health = camp.CurrentHitPoints / camp.MaxHitPoints;
        mending = health < CampLow || (mending && health < CampMended);
        return mending ? HealStand(camp) : null;
    }

    /// <summary>
    /// Where the soldier stands to heal the camp: the zone is a ring round the camp's solid body, whose middle he can never
    /// reach, so he stops on his own side of the camp between the body and the zone's edge, and the camp heals while he stands.
    /// </summary>
    private Vector3 HealStand(PlayerCampView camp)
    {
        var zone = camp.healTrigger.Node;
        var centre = zone.Position;
        var reach = (zone.Get<SphereCollider>()?.Radius ?? 0) * zone.WorldScale.X;
        var side = (game.Soldier.Node.Position - centre).Flat();
        return reach <= 0 || side.Length() < 1e-3f ? centre : centre + side.Normalized() * (reach * HealStandShare);
    }

    private Vector3? CampUpgradeZone() => CampUpgradePrice() is null ? null : game.FindAll<PlayerCampView>().FirstOrDefault()?.upgradeTriggerTransform.Position;

    private List<BaseTowerPointView> TowerPoints => game.FindAll<BaseTowerPointView>();

    /// <summary>
    /// Waiting at the shore, the towers of the map left behind will not fight again, while the ship's pads hold off the boats that
    /// ram it; so the coins for the ship's next steps are kept until the ship is at sea.
    /// </summary>
    private int ShipReserve()
    {
        if (IsAtSea || !SeaCrossing.IsPending(game.Get<RemoteConfigOptions>(), game.Save))
            return 0;

        // The ship's points are bound to the game only once the ship is built for the crossing; until then nothing is kept back.
        return game.FindAll<ShipTowerPointView>(includeInactive: true).Where(point => point.IsRegistered && !point.IsUpgradedToMax)
            .Sum(StepPrice);
    }

    private bool IsUpgradedByButton => game.Get<RemoteConfigOptions>().ShowUpgradeTowerButton;

    /// <summary>
    /// Where a point takes coins: an empty one on its plot, a built one on the upgrade pad in front of the tower. Where the
    /// upgrade is a button on the tower's panel, the pad is hidden, and the soldier stands on the way to it, near enough to the
    /// tower for the panel to show: the pad itself lies beyond that reach.
    /// </summary>
    private Vector3? PadOf(BaseTowerPointView point) =>
        point.upgradeTrigger.Node.IsLive ? point.upgradeTrigger.Node.Position
        : point.buildTrigger.Node.IsLive ? point.buildTrigger.Node.Position
        : IsUpgradedByButton && point is { CurrentTower: not null, Node.IsLive: true } && point.towerInfoPanel.upgradeButton.Node.IsActive
            ? PanelStand(point)
            : null;

    private Vector3 PanelStand(BaseTowerPointView point)
    {
        var tower = point.Node.Position;
        var toPad = (point.upgradeTrigger.Node.Position - tower).Flat();
        var near = game.Get<PlayerOptions>().TowerInfoShowingDistance * PanelStandShare;
        return toPad.Length() <= near ? point.upgradeTrigger.Node.Position : tower + toPad.Normalized() * near;
    }

    /// <summary>What the next step of a point costs. An empty point that sells its towers in a ring costs its cheapest open tower.</summary>
    private int StepPrice(BaseTowerPointView point)
    {
        if (!point.BuysInPopup || point.CurrentTower is not null)
            return point.CurrentUpgradePrice;

        var catalogue = game.Get<TowerCatalogue>();
        var stats = game.Get<StatsHelper>();
        return point.pointStartTowers.Where(tower => !stats.IsTowerLocked(tower)).Select(tower => catalogue.PricesOf(tower.Id).BuyPrice)
            .Where(price => price.Type == CurrencyType.Soft).Select(price => price.Amount).DefaultIfEmpty().Min();
    }

    /// <summary>
    /// The pad nearest on foot whose next step the coins pay for. One seen across a fence may lie far round by the road, as the
    /// states behind do from beyond the sea; a player leaves those, and the bot would give them up one by one for minutes. On
    /// the two maps, past the lessons, he also leaves the pads well behind the camp, away from the state it faces: the enemies
    /// come from there to the camp, and a tower behind it sees none of the fight.
    /// </summary>
    private Vector3? AffordableTowerPoint()
    {
        var coins = Coins;
        var soldier = game.Soldier.Node.Position;
        var front = !IsAtSea && IsPastLessons && !Campaign.IsRandomLevel() ? Campaign.CurrentEnemyState.Flag.Node.Position : (Vector3?)null;
        var camp = game.Get<CommonOptions>().CampFollower.Node.Position;
        return TowerPoints
            .Where(point => !point.IsUpgradedToMax && StepPrice(point) is > 0 and var price && price <= coins)
            .Select(PadOf)
            .OfType<Vector3>()
            .Where(pad => !padPatience.IsGivenUp(pad))
            .Where(pad => front is not { } flag || Vector3.Distance(pad.Flat(), flag.Flat()) <= Vector3.Distance(camp.Flat(), flag.Flat()) + BehindCamp)
            .Select(pad => (Pad: pad, Way: FootWay.Length(soldier, pad)))
            .Where(pad => pad.Way <= FarthestPadWalk)
            .OrderBy(pad => pad.Way)
            .Select(pad => pad.Pad)
            .Cast<Vector3?>()
            .FirstOrDefault();
    }
}

internal enum Fall
{
    None,
    Camp,
    Soldier,
}
