using static Quorvex.Game.Tests.Shooting.ShootingRange;

namespace Quorvex.Game.Tests.Shooting;

public sealed class TraitEffectTests
{
    [Fact]
    public void DamageTraitsChangeAPistolShotAsTheySay() => Play(range =>
    {
        var dummy = range.Dummy(0, 4);
        var sureCrit = new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 101 };
        float Hit(params ItemTrait[] traits)
        {
            var before = DamageTaken(dummy);
            range.Trait(traits);
            range.FireOnce();
            return MathF.Round(DamageTaken(dummy) - before, 1);
        }

        Assert.Equal(10, Hit());
        Assert.Equal(20, Hit(sureCrit));
        Assert.Equal(35, Hit(sureCrit, new CriticalDamageIncreaseTrait { AdditionalCriticalDamage = 1.5f }));
        Assert.Equal(15, Hit(new MeleeHumanTypeOrientedDamageTrait { DamageMultiplier = 1.5f },
            new AirTechTypeOrientedDamageTrait { DamageMultiplier = 9 }));
        Assert.Equal(80, Hit(new HpBasedDamageTrait { PercentageOfHpToDamage = 1, MaxDamage = 30 }, sureCrit));

        ItemTrait[] icebreaker =
            [new SlowTrait { Slow = 50, SlowDuration = 9 }, new ExtraCritOnSlowedEnemyTrait { CritChanceIncrease = 101 }];
        Assert.Equal((10, 20), (Hit(icebreaker), Hit(icebreaker)));
        Hit(new StunTrait { StunChance = 100, StunDuration = 2 });
        Assert.True(dummy.IsStunned);

        range.Wear(new BuffPistolDamageTrait { DamageIncrease = 50 }, new BuffShotgunDamageTrait { DamageIncrease = 900 });
        Assert.Equal(15, Hit());
        range.Wear(new FirstBulletCritTrait());
        Assert.Equal(30, Hit());
        var afterFirst = DamageTaken(dummy);
        range.FireOnce();
        Assert.Equal(15, MathF.Round(DamageTaken(dummy) - afterFirst, 1));

        var beforeBurn = DamageTaken(dummy);
        beforeBurn += Hit(new DamageOverTimeTrait { ChanceToApplyBurn = 100, DamagePerTick = 5, TimeBetweenTicks = 0.5f, Duration = 2 });
        range.Game.Wait(3);
        Assert.InRange(DamageTaken(dummy) - beforeBurn, 15, 25);

        Hit(new InstantKillTrait { PercentOfInstantKill = 100 });
        Assert.True(dummy.IsDead);
    });

    [Fact]
    public void DoubleShotsAlternateAndAreFreeAndAnInstantReloadTakesNoTime() => Play(range =>
    {
        range.Trait(new DoubleShotTrait { DoubleShotChance = 101 }, new InstantReloadTrait { InstantReloadChance = 100 });
        range.Game.FrameSeconds = 1 / 120f;
        range.Dummy(0, 4);
        range.Game.WaitUntil(() => range.Shots.Count == 4, 5);
        Assert.Equal(range.Weapon.MagazineVolume - 2, range.Weapon.BulletsLeft);
        Assert.Equal(1 / 9f, range.Shots[1].Time - range.Shots[0].Time, 0.02f);
        Assert.Equal(1 / 3f, range.Shots[2].Time - range.Shots[1].Time, 0.02f);

        range.Weapon.BulletsLeft = 1;
        range.Game.WaitUntil(() => range.Weapon.BulletsLeft != 1, 2);
        Assert.Equal((range.Weapon.MagazineVolume, false), (range.Weapon.BulletsLeft, range.Weapon.IsReloading));
    });

    [Fact]
    public void AReloadRushGrowsWithTheWeaponsThatReload() => Play(range =>
    {
        range.Carry("Pistol", "Minigun", "MachineGun");
        range.Trait(new FireRateBuffForEveryWeaponOnReloadTrait { FireRateBuff = 50 });
        range.Controller.ReloadableWeapons[1..].ForEach(weapon => weapon.Reload(3, isManualReload: false));
        Assert.Equal(1 / 6f, range.Weapon.ShootingInterval, 1e-4f);
    });

    /// <summary>The chance of an outright kill grows by its step with every shot that spares, and never against a tower.</summary>
    [Fact]
    public void AnInstantKillGrowsSurerWithEveryMissAndFallsBackAfterAKill() => Play(range =>
    {
        var trait = new InstantKillTrait { PercentOfInstantKill = 10, PercentToIncreaseInstantKill = 5, CurrentHPToSkipInstantKill = 50 };
        var nearlyDead = range.Dummy(0, 4, health: 40);
        var chance = 0f;
        for (var shot = 0; shot < 3; shot++)
            chance = trait.ResetSettings(nearlyDead, chance);

        Assert.Equal((25f, false), (chance, trait.IsInstantKill));
        var tower = Quorvex.Content.Templates.Enemies.EnemyGunTower.Template
            .Instantiate(range.Soldier.Node.Position + (Vector3.UnitX * 4), Quaternion.Identity).Require<EnemyTowerView>();
        Assert.Equal((25f, false), (trait.ResetSettings(tower, chance), trait.IsInstantKill));
        Assert.Equal((10f, true), (trait.ResetSettings(null, 100), trait.IsInstantKill));
    });

    /// <summary>A semi-automatic weapon fires its burst at its own rate, then holds for the drawn multiple of that interval.</summary>
    [Fact]
    public void ASemiAutomaticWeaponPausesAfterEachBurst() => Play(range =>
    {
        var item = range.Weapon.Info.InventoryBalanceInfo!;
        (item.MinMaxBulletsToPause, item.MinMaxPauseMultiplierOnShootingInterval) = (new(3, 3), new(4, 4));
        range.Weapon.EnableSemiAuto(range.Game.Get<CoroutineExecutor>());
        range.Trait();
        range.Game.FrameSeconds = 1 / 120f;
        range.Dummy(0, 4);
        range.Game.WaitUntil(() => range.Shots.Count == 7, 10);

        var gaps = range.Shots.Zip(range.Shots.Skip(1), (a, b) => MathF.Round((b.Time - a.Time) / range.Weapon.ShootingInterval)).ToList();
        Assert.Equal([1, 1, 4, 1, 1, 4], gaps);
    });

    [Fact]
    public void AShieldTakesHitsFirstAndBlinksBeforeItEnds() => Play(range =>
    {
        var guardian = new ShieldOnPlayerDamagedTrait { ShieldChance = 100, ShieldValue = 25, ShieldDuration = 5 };
        var adrenalin = new MoveSpeedOnDamagedIncreaseTrait { BuffChance = 101, BuffAmount = 2, BuffDuration = 1 };
        range.Wear(guardian, adrenalin, new BuffShieldEffectivenessTrait { ShieldIncrease = 100 });
        var (soldier, texts, speed) = (range.Soldier, new List<TextEffectOverPlayerHead>(), range.Soldier.AdjustedMaxMovingSpeed);
        range.Game.Get<ShowOverPlayerTextFxSignal>().AddListener(texts.Add);

        soldier.ApplyDamage(10);
        soldier.ApplyDamage(30);
        Assert.Equal((90, 20, speed + 2),
            (soldier.CurrentHitPoints, soldier.traitsHandler.GetCurrentShieldHpAmount(), soldier.AdjustedMaxMovingSpeed));
        Assert.Equal([TextEffectOverPlayerHead.SpeedUp, TextEffectOverPlayerHead.Shielded], texts);

        range.Game.Wait(1.8f);
        Assert.Equal((false, speed), (soldier.traitsHandler.hitpointsBar.ShieldIsBlinking, soldier.AdjustedMaxMovingSpeed));
        range.Game.Wait(0.4f);
        Assert.True(soldier.traitsHandler.hitpointsBar.ShieldIsBlinking);

        range.Wear(new LockDamageBeyondShieldValueTrait { BlockChance = 101 });
        soldier.ApplyDamage(500);
        Assert.False(soldier.IsDead);
        soldier.ApplyDamage(500);
        Assert.True(soldier.IsDead);
    });

    /// <summary>A hit drains the running shields soonest end first and stops where it is spent; an ended shield takes nothing.</summary>
    [Fact]
    public void AHitDrainsShieldsInTheOrderTheyEndAndNoFurther() => Play(range =>
    {
        var handler = range.Soldier.traitsHandler;
        AppliedPlayerShieldTraitBuffInfo Shield(int id, float seconds, float hp) =>
            new() { ItemUniqueId = id, FinishTime = Time.Now + seconds, HpAmount = hp };
        handler.PlayerShieldTraitInfos.AddRange([Shield(1, 9, 30), Shield(2, -1, 50), Shield(3, 2, 10), Shield(4, 5, 20)]);

        handler.ApplyShieldDamage(25);
        Assert.Equal([(2, 0f), (3, 10f), (4, 15f), (1, 0f)],
            handler.PlayerShieldTraitInfos.Select(shield => (shield.ItemUniqueId, shield.UsedHpAmount)));
        Assert.Equal(35, handler.GetCurrentShieldHpAmount());
    });

    /// <summary>A hit that breaks a shield and wins it back renews it whole, and the bar shows it whole, not empty.</summary>
    [Fact]
    public void AShieldBrokenAndWonBackByOneHitShowsOnTheBarAgain() => Play(range =>
    {
        range.Wear(new ShieldOnPlayerDamagedTrait { ShieldChance = 100, ShieldValue = 25, ShieldDuration = 5 });
        var (soldier, bar) = (range.Soldier, range.Soldier.traitsHandler.hitpointsBar.shieldImage!.Node);

        soldier.ApplyDamage(10);
        soldier.ApplyDamage(40);
        Assert.Equal((75, 25, true), (soldier.CurrentHitPoints, soldier.traitsHandler.GetCurrentShieldHpAmount(), bar.IsActive));
        range.Game.Wait(0.1f);
        Assert.Equal((25, true), (soldier.traitsHandler.GetCurrentShieldHpAmount(), bar.IsActive));
    });

    [Fact]
    public void GearTraitsAddUpByTheirOwnRules() => Play(range =>
    {
        static MoreHpRecoveryAtLowHpTrait Unyielding(float value) => new()
        {
            MaxHpModel = new() { MinHp = 50, MaxHp = 100 },
            MinHpModel = new() { MinHp = 0, MaxHp = 50, Value = value },
        };
        range.Wear(new LandTechDamageResistanceTrait { DamageReduce = 60 }, new TowerDamageTrait { BuffRadius = 4, DamageBuff = 10 },
            Unyielding(30));
        range.Wear(new LandTechDamageResistanceTrait { DamageReduce = 50 }, new TowerDamageTrait { BuffRadius = 6, DamageBuff = 5 },
            Unyielding(20));
        range.Wear(new BurnEffectivenessTrait { BuffRadius = 5, DamagePerTickIncrease = 50 },
            new AdditionalXPTrait { XPGainIncrease = 25 });
        var traits = TraitsManager.Instance;

        Assert.Equal((0, 8), (traits.GetSettingsOfActiveTraitsByType<LandTechDamageResistanceTrait>(8),
            traits.GetSettingsOfActiveTraitsByType<AirTechDamageResistanceTrait>(8)));
        Assert.Equal(
            [15, 5, 0], new[] { 3.9f, 4, 6 }.Select(distance => traits.GetSettingsOfActiveTraitsByType<TowerDamageTrait>(distance)));
        Assert.Equal(15, traits.GetSettingsOfActiveTraitsByType<BurnEffectivenessTrait>(10, distance: 2));
        Assert.Equal(0, traits.GetSettingsOfActiveTraitsByType<MoreHpRecoveryAtLowHpTrait>());
        range.Soldier.ApplyDamage(70);
        Assert.Equal(50, traits.GetSettingsOfActiveTraitsByType<MoreHpRecoveryAtLowHpTrait>());

        var xp = range.Game.Save.PlayerXp;
        traits.AddNewAccountTrait(
            new ItemData { Type = ItemType.AccountTrait, ItemInfo = "XPIncreaserAccountTrait", Amount = 100 }, "offer");
        range.Game.Get<AddPlayerXpSignal>().Dispatch(4);
        Assert.Equal(xp + 10, range.Game.Save.PlayerXp);
    });
}
