/*
 * Exercises how missions are drawn, refreshed, progressed and worded, inside a running game that
 * Profile.PlayAt or ShootingRange.Play hands to each test body. Tests take the live managers from
 * that game, alter its options, save or clock, then call the manager, the drawer or the text
 * builder and compare results. MissionDrawer fills a list from a basic and a specific pool,
 * MissionsManager decides when to redraw and what a deed is worth, and MissionTexts writes the
 * line shown. Options and save are shared by all calls within one test, so a step that changes
 * them affects the steps after it.
 */
using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Shooting;

namespace Quorvex.Game.Tests.Meta;

public sealed class MissionRulesTests
{
    [Fact]
    public void ASetLastsADayAndOneDrawnLaterProgressesAtOnce() => Profile.PlayAt(3, game =>
    {
        var (missions, config) = (game.Get<MissionsManager>(), game.Get<RemoteConfigOptions>());
        // Kept to prove by reference, after the day's set has been replaced, that the week's set
        // was left alone.
        var weekly = game.Save.WeeklyMissions;
        Assert.Equal(7, game.Save.DailyMissions!.Count);
        Assert.Contains(game.Save.DailyMissions, mission => mission.MissionInfo.Type == MissionType.WatchRewarded);

        // No shipped pool has this kind, so nothing listens for it yet; and a pool this small must not hang the draw.
        config.BasicDailyMissions.Clear();
        config.BasicDailyMissions.Add(new MissionInfo { Type = MissionType.CompleteLandmarks, TargetAmount = 1 });
        // A full day ends the daily set but not the weekly one, so only the daily set may be drawn
        // again.
        game.ShiftClock(TimeSpan.FromHours(24));
        missions.CreateNewMissionsIfNeed();
        Assert.Same(weekly, game.Save.WeeklyMissions);

        // With the popup marked as opened, the dot is off until there is progress to report. That
        // makes the signal below the only thing that can turn it on again.
        game.Save.MissionPopUpWasOpened = true;
        Assert.False(missions.IsNeedToBeEnabledMissionNotificationDot());
        // The mission's kind entered the game only with the redraw above, so this signal counts
        // only if the redraw also starts listening for the kinds it drew.
        game.Get<OnLandmarkLiberationFinishedSignal>().Dispatch();
        Assert.Equal(1, game.Save.DailyMissions[0].CurrentAmount);
        Assert.True(missions.IsNeedToBeEnabledMissionNotificationDot());
    });

    [Fact]
    public void AWeekSetLastsSevenDaysAndItsRefreshCountsWhatWasDone() => Profile.PlayAt(3, game =>
    {
        var missions = game.Get<MissionsManager>();
        var weekly = game.Save.WeeklyMissions!;
        // Exactly two missions are brought to their target, which is the 2 that the refresh event
        // must report at the end.
        weekly.Take(2).ToList().ForEach(mission => mission.CurrentAmount = mission.MissionInfo.TargetAmount);
        // Events sent before this point are skipped later, so a refresh event from the start of
        // the game cannot satisfy the check.
        var earlier = game.DesignEvents.Count();

        // One minute short of seven days must keep the very same list; the further minute lands
        // exactly on the end, which already counts as over.
        game.ShiftClock(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        missions.CreateNewMissionsIfNeed();
        Assert.Same(weekly, game.Save.WeeklyMissions);

        game.ShiftClock(TimeSpan.FromMinutes(1));
        missions.CreateNewMissionsIfNeed();
        Assert.NotSame(weekly, game.Save.WeeklyMissions);
        Assert.Equal(DateManager.Now.AddDays(7), game.Save.WeeklyMissionsEndDate);
        Assert.Contains("missions_refresh:Weekly:2", game.DesignEvents.Skip(earlier));
    });

    /// <summary>
    /// The new player's mission comes first, and only into the very first sets; mandatory missions take the first slots with
    /// kinds that the set lacks; a pool that runs dry leaves the set short.
    /// </summary>
    [Fact]
    public void ASetTakesTheNewPlayersMissionFirstAndMandatoryOnesInItsFirstSlots() => Profile.PlayAt(3, game =>
    {
        // The drawer reads these amounts and the balance on each draw, so changing them here is
        // enough to steer it: three basic missions and one specific one are wanted.
        var (drawer, options) = (game.Get<MissionDrawer>(), game.Get<MissionsOptions>());
        var balance = (BalanceConfig)game.Get<RemoteConfigOptions>().BalanceConfig;
        (options.BasicMissionsAmount, options.SpecificMissionsAmount) = (3, 1);
        static MissionInfo Of(MissionType type, MissionPossibilityType possibility = MissionPossibilityType.Common) =>
            new() { Type = type, TargetAmount = 10, PossibilityType = possibility };
        List<MissionInfo> basic =
            [Of(MissionType.CollectSoft), Of(MissionType.CompleteLevels, MissionPossibilityType.First_Mandatory_OneCompletionOnly), Of(MissionType.CollectHard)];
        List<MissionInfo> specific = [Of(MissionType.MergeItems, MissionPossibilityType.Mandatory), Of(MissionType.RecycleItems, MissionPossibilityType.Mandatory)];
        // Draws one set and returns its kinds in slot order. The save flag and the slot count are
        // written again before each draw, so no result depends on what an earlier draw left in the
        // save. Note that the flag is the negation of firstSets.
        List<MissionType> Draw(bool firstSets, int mandatorySlots)
        {
            game.Save.FirstMandatoryOneCompletionOnlyMissionsWasCreated = !firstSets;
            balance.MandatoryMissionsCount = mandatorySlots;
            List<SavedMissionData> set = [];
            drawer.CreateAndSaveMissions(set, basic, specific);
            return set.ConvertAll(mission => mission.MissionInfo.Type);
        }

        // All three basic kinds are eligible, so three basic and one specific make 4, with the new
        // player's mission at index 0 although it is second in its pool.
        var first = Draw(firstSets: true, mandatorySlots: 0);
        Assert.Equal((MissionType.CompleteLevels, 4), (first[0], first.Count));
        // Without the new player's mission only two basic kinds remain for three slots, so the set
        // ends at 2 + 1 = 3 instead of repeating a kind.
        var later = Draw(firstSets: false, mandatorySlots: 0);
        Assert.Equal((false, 3), (later.Contains(MissionType.CompleteLevels), later.Count));
        // The mandatory kind that the set already holds must never be drawn again: over some sets, one of two would be.
        var forced = Enumerable.Range(0, 8).Select(_ => Draw(firstSets: true, mandatorySlots: 1)).ToList();
        // Slot 0 goes to a mandatory kind even though the new player's mission is eligible in
        // these draws too.
        Assert.All(forced, set => Assert.Contains(set[0], (MissionType[])[MissionType.MergeItems, MissionType.RecycleItems]));
        // A kind drawn twice would leave fewer than four distinct ones.
        Assert.All(forced, set => Assert.Equal(4, set.Distinct().Count()));
        // The pools' definitions are reused by each draw, so the drawer must scale a copy. A
        // target written back would no longer be 10 in one of the five and would grow from draw to
        // draw.
        Assert.Equal(Enumerable.Repeat(10, 5), basic.Concat(specific).Select(mission => mission.TargetAmount));
    });

    /// <summary>
    /// A drawn target is the definition's times the step of the first bound above the state; an enemy's factor, from the
    /// last group whose bound the state has reached, rounds halves to even; experience grows with the player's level.
    /// </summary>
    [Fact]
    public void ADrawnMissionsTargetGrowsWithTheCampaign() => Profile.PlayAt(3, game =>
    {
        var (drawer, options) = (game.Get<MissionDrawer>(), game.Get<MissionsOptions>());
        var state = game.Get<StatesManager>().CurrentEnemyStateNum;
        // The bounds surround the current state so that a wrong choice shows. The bound equal to
        // the state is not above it, so the step is 1.5, not 3 or 5. For enemies a bound equal to
        // the state does count as reached, so the group with Default applies, not either one with
        // factor 9.
        options.DifficultyInfos = [new(state, 3), new(state + 1, 1.5f), new(state + 2, 5)];
        options.MissionsEnemyTypes = [new(0, [new(EnemyType.Kami, 9)]), new(state, [new(EnemyType.Default, 1.5f)]), new(state + 1, [new(EnemyType.Lvl_2, 9)])];
        // Experience worth the first three levels puts the player at level 3, which the next line
        // confirms before the experience target relies on it.
        game.Save.PlayerXp = game.Get<RemoteConfigOptions>().PlayerLevelInfos.Take(3).Sum(level => level.NextLevelXp);
        Assert.Equal(3, game.Get<StatsHelper>().GetCurrentPlayerXpLevel());
        // Draws a set of exactly one mission. A condition sends the definition to the specific
        // pool and its absence to the basic one; the other pool is empty and its amount zero, so
        // Single fails if the drawer adds or drops anything.
        SavedMissionData DrawOne(MissionType type, int target, MissionConditionType condition = MissionConditionType.None)
        {
            var specific = condition != MissionConditionType.None;
            (options.BasicMissionsAmount, options.SpecificMissionsAmount) = specific ? (0, 1) : (1, 0);
            List<MissionInfo> pool = [new() { Type = type, TargetAmount = target, ConditionType = condition }];
            List<SavedMissionData> set = [];
            drawer.CreateAndSaveMissions(set, specific ? [] : pool, specific ? pool : []);
            return set.Single();
        }

        (SavedMissionData Mission, int Target)[] cases =
        [
            (DrawOne(MissionType.CollectSoft, 10), 15),
            (DrawOne(MissionType.ClaimFreeCoins, 10), 10),
            (DrawOne(MissionType.CollectXP, 10), 60),
            (DrawOne(MissionType.KillEnemies, 5, MissionConditionType.SpecificEnemy), 10),
            (DrawOne(MissionType.KillEnemies, 6, MissionConditionType.SpecificEnemy), 14),
        ];
        // Soft currency gives 10 * 1.5 = 15, while free coins stay at 10 unscaled. Experience
        // gives 15 * 4 = 60 at level 3. For enemies the first product is cut to a whole number
        // before the second: 5 * 1.5 = 7.5 becomes 7, and 7 * 1.5 = 10.5 rounds to 10; 6 * 1.5 =
        // 9, and 9 * 1.5 = 13.5 rounds to 14.
        Assert.Equal(cases.Select(entry => entry.Target), cases.Select(entry => entry.Mission.MissionInfo.TargetAmount));
        // The condition's data is an untyped object, and the drawer must store the enemy in it as
        // a long; a boxed enum would not be equal.
        Assert.Equal((long)EnemyType.Default, cases[^1].Mission.ConditionInfo!.Data);
    });

    [Fact]
    public void DeedsAreWorthWhatTheirKindAndConditionSay() => Profile.PlayAt(3, game =>
    {
        // The condition names one tower, yet two different deed names below satisfy it, so the
        // match is not a plain comparison of strings.
        var machineGun = new MissionConditionInfo { Type = MissionConditionType.UnlockedTower, Data = "machinegun_default_0" };
        (MissionType Type, MissionConditionInfo? Condition, object Deed, float Worth)[] cases =
        [
            (MissionType.CollectXP, null, 2.9f, 2),
            (MissionType.BaseHeal, null, 12.5f, 12.5f),
            (MissionType.BaseHeal, null, -4f, 0),
            (MissionType.SpendCoins, null, 30, 30),
            (MissionType.BuildTowers, machineGun, "Default_Bullet", 1),
            (MissionType.BuildTowers, machineGun, "machinegun_default_0", 1),
            (MissionType.BuildTowers, machineGun, "DefaultTesla", 0),
            (MissionType.EquipItems, null, new InventorySavedItemInfo(), 1),
        ];
        // Mission and deed share one kind in each case, so a zero comes from the amount or the
        // condition. Experience is cut to whole points, 2.9 to 2, while healing keeps its fraction
        // and a negative amount counts as 0.
        Assert.All(cases, entry => Assert.Equal(entry.Worth, game.Get<MissionsManager>().GetMissionProgressAmount(
            new SavedMissionData { MissionInfo = new() { Type = entry.Type }, ConditionInfo = entry.Condition }, entry.Type, entry.Deed)));
    });

    /// <summary>
    /// Tower and enemy names are written in lower case inside the line, weapon names as they stand; of an item kind's two
    /// flags, ignoring rarity wins.
    /// </summary>
    [Fact]
    public void AMissionLineNamesWhatItAsksFor() => Profile.PlayAt(3, game =>
    {
        static SavedMissionData Of(MissionType type, MissionConditionType condition, object? data) => new()
        {
            MissionInfo = new() { Type = type, TargetAmount = 5, ConditionType = condition },
            ConditionInfo = new() { Type = condition, Data = data },
        };

        var anyWeapon = Of(MissionType.GetItemOfRarityOrType, MissionConditionType.None, null);
        // Rare is set although rarity is ignored, so it would show up in the line if the flag were
        // not obeyed.
        anyWeapon.MissionInfo.ModelOfGetItemOfTypeMission = new()
        {
            MissionEquipmentSection = MissionEquipmentSection.Weapons,
            RarityType = InventoryItemRarityType.Rare,
            IgnoreRarity = true,
            IgnoreType = true,
        };
        (SavedMissionData Mission, string Line)[] cases =
        [
            (Of(MissionType.KillEnemies, MissionConditionType.UnlockedWeapon, "Pistol"), "Defeat 5 enemies with Pistol"),
            (Of(MissionType.BuildTowers, MissionConditionType.UnlockedTower, "machinegun_default_0"), "Build 5 towers: machine gun"),
            (Of(MissionType.KillEnemies, MissionConditionType.SpecificEnemy, (long)EnemyType.Default), "Defeat 5 enemies: recruit"),
            (anyWeapon, "Get items (Weapons): 5"),
        ];
        var options = game.Get<MissionsOptions>();
        Assert.All(cases, entry => Assert.Equal(entry.Line, MissionTexts.GetMissionDescriptionText(entry.Mission, options)));
    });

    /// <summary>A line's words agree with its count, in each language that writes a count's word in two forms.</summary>
    [Fact]
    public void AMissionLineAgreesWithItsCount() => Profile.PlayAt(3, game =>
    {
        (string Language, MissionType Type, int Target, string Line)[] cases =
        [
            ("English", MissionType.GetDailyReward, 1, "Take 1 free daily reward"),
            ("English", MissionType.GetDailyReward, 3, "Take 3 free daily rewards"),
            ("English", MissionType.GetNewLevel, 1, "Reach 1 new level"),
            ("English", MissionType.GetNewWeapon, 1, "Unlock 1 new weapon"),
            ("German", MissionType.GetDailyReward, 1, "Hole 1 tägliche Gratisbelohnung"),
            ("German", MissionType.KillEnemies, 1, "Besiege 1 Feind"),
            ("German", MissionType.KillEnemies, 5, "Besiege 5 Feinde"),
            ("Spanish", MissionType.ClaimFreeCoins, 1, "Toma las monedas gratis de la tienda 1 vez"),
            ("Spanish", MissionType.CompleteLevels, 2, "Captura 2 estados"),
        ];
        var options = game.Get<MissionsOptions>();
        Assert.All(cases, entry =>
        {
            // The language is global to the game and stays as the last case left it, so each case
            // sets its own before its line is built.
            game.Do(() => Localization.CurrentLanguage = entry.Language);
            var mission = new SavedMissionData { MissionInfo = new() { Type = entry.Type, TargetAmount = entry.Target } };
            Assert.Equal(entry.Line, MissionTexts.GetMissionDescriptionText(mission, options));
        });
    });

    /// <summary>
    /// A mission whose kind or condition has no line of its own shows the stand-in, filled with its target and its
    /// condition's name.
    /// </summary>
    [Fact]
    public void AMissionWithoutALineOfItsOwnShowsNoBarePlaceholder() => Profile.PlayAt(3, game =>
    {
        game.ExpectError("MissionPanel -> No description provided -> ");
        var byTower = new MissionConditionInfo { Type = MissionConditionType.SpecificDamageType, DamageType = DamageSourceType.Tower };
        // Enemies are a condition that has a line when paired with kills; paired with building
        // towers it has none, but its name can still be filled in. The damage type condition
        // carries no data, so its name stays empty.
        var recruits = new MissionConditionInfo { Type = MissionConditionType.SpecificEnemy, Data = (long)EnemyType.Default };
        (MissionType Type, MissionConditionInfo? Condition, string Line)[] cases =
        [
            (MissionType.KillEnemiesWithDrone, null, "Error format. Amount: 5 Condition: "),
            (MissionType.KillEnemies, byTower, "Error format. Amount: 5 Condition: "),
            (MissionType.BuildTowers, recruits, "Error format. Amount: 5 Condition: recruit"),
        ];
        Assert.All(cases, entry => Assert.Equal(entry.Line, MissionTexts.GetMissionDescriptionText(new SavedMissionData
        {
            MissionInfo = new()
            {
                Type = entry.Type,
                TargetAmount = 5,
                ConditionType = entry.Condition?.Type ?? default,
                DamageType = entry.Condition?.DamageType ?? default,
            },
            ConditionInfo = entry.Condition,
        }, game.Get<MissionsOptions>())));
    });

    /// <summary>The weapon bar chooses the weapon in hand without moving the saved selected weapon.</summary>
    [Fact]
    public void AKillWithAWeaponCountsOnlyForTheWeaponInHand() => ShootingRange.Play(range =>
    {
        // The two sources are made to disagree: the saved selection is Pistol while Assault,
        // carried first, is in hand.
        range.Carry("Assault", "Pistol");
        var enemy = range.Dummy(3, 0, health: 1);
        range.Game.WaitUntil(() => enemy.IsDead, 5);
        var missions = range.Game.Get<MissionsManager>();
        // The deed is the enemy itself, which does not tell the weapon, so the worth depends on
        // what is in hand at the moment of the call.
        float Worth(string weapon) => missions.GetMissionProgressAmount(new SavedMissionData
        {
            MissionInfo = new() { Type = MissionType.KillEnemies },
            ConditionInfo = new() { Type = MissionConditionType.UnlockedWeapon, Data = weapon },
        }, MissionType.KillEnemies, enemy);

        Assert.Equal(("Pistol", 0f, 1f), (range.Game.Save.SelectedWeaponId, Worth("Pistol"), Worth("Assault")));
        // Index 1 is the second weapon carried, Pistol. The same dead enemy now counts for it and
        // no longer for Assault, while the saved selection reads the same before and after.
        range.Game.Do(() => range.Controller.SetCurrentWeaponInSet(1));
        Assert.Equal(("Pistol", 1f, 0f), (range.Game.Save.SelectedWeaponId, Worth("Pistol"), Worth("Assault")));
    });

    /// <summary>
    /// The daily set already exists here, but a signal that matches one of its kinds must leave the
    /// amount at 0, unlike in the first test, where a signal counts at once.
    /// </summary>
    [Fact]
    public void SetsDoNotProgressBeforeTheyAreShown() => Profile.PlayAt(1, game =>
    {
        game.Get<RewardedWatchedSignal>().Dispatch();
        Assert.All(game.Save.DailyMissions!.Where(mission => mission.MissionInfo.Type == MissionType.WatchRewarded),
            mission => Assert.Equal(0, mission.CurrentAmount));
    });
}
