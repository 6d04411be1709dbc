/*
 * Checks in play what item traits do to shots, shields, speed, camp healing and experience. Each
 * test hands its body to Play, which supplies a shooting range with a soldier, a drawn weapon and
 * a game clock that moves only when the test waits, steps or fires. Trait replaces the weapon's
 * traits, while Wear adds another item on top of those already worn, so effects of gear pile up
 * through a test and the order of its steps matters. Results are read as differences in damage
 * taken, hit points, speed or time, and expected numbers follow from the values set on the traits.
 */
using static Quorvex.Game.Tests.Shooting.ShootingRange;

namespace Quorvex.Game.Tests.Shooting;

public sealed class TraitEffectTests
{
    /// <summary>
    /// One dummy takes all these shots in turn, so slows, worn gear and damage carry over from one
    /// step to the next. The instant kill has to stay last, since it ends the dummy.
    /// </summary>
    [Fact]
    public void DamageTraitsChangeAPistolShotAsTheySay() => Play(range =>
    {
        var dummy = range.Dummy(0, 4);
        var sureCrit = new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 101 };
        // Swaps in the given weapon traits, fires once and returns only what that shot added to
        // the dummy's damage, rounded to a tenth to absorb float error. Traits of an earlier call
        // are gone, but worn items still count.
        float Hit(params ItemTrait[] traits)
        {
            var before = DamageTaken(dummy);
            range.Trait(traits);
            range.FireOnce();
            return MathF.Round(DamageTaken(dummy) - before, 1);
        }

        Assert.Equal(10, Hit());
        Assert.Equal(20, Hit(sureCrit));
        // The extra 1.5 adds to the usual critical factor of 2 instead of multiplying it: 10 * (2
        // + 1.5) = 35.
        Assert.Equal(35, Hit(sureCrit, new CriticalDamageIncreaseTrait { AdditionalCriticalDamage = 1.5f }));
        // The dummy counts as a human melee enemy, so only the first factor applies, 10 * 1.5 =
        // 15; the ninefold one for air tech is passed over.
        Assert.Equal(15, Hit(new MeleeHumanTypeOrientedDamageTrait { DamageMultiplier = 1.5f },
            new AirTechTypeOrientedDamageTrait { DamageMultiplier = 9 }));
        // The share of the dummy's health is capped at 30 and joins the shot before the critical
        // hit doubles it: (10 + 30) * 2 = 80.
        Assert.Equal(80, Hit(new HpBasedDamageTrait { PercentageOfHpToDamage = 1, MaxDamage = 30 }, sureCrit));

        ItemTrait[] icebreaker =
            [new SlowTrait { Slow = 50, SlowDuration = 9 }, new ExtraCritOnSlowedEnemyTrait { CritChanceIncrease = 101 }];
        // Tuple items are evaluated from left to right. The first shot finds the dummy unslowed
        // and does 10, but slows it for 9 s, so the second one crits for 20.
        Assert.Equal((10, 20), (Hit(icebreaker), Hit(icebreaker)));
        Hit(new StunTrait { StunChance = 100, StunDuration = 2 });
        Assert.True(dummy.IsStunned);

        range.Wear(new BuffPistolDamageTrait { DamageIncrease = 50 }, new BuffShotgunDamageTrait { DamageIncrease = 900 });
        Assert.Equal(15, Hit());
        // This comes on top of the 50% pistol bonus worn above, so the first bullet does 10 * 1.5
        // * 2 = 30.
        range.Wear(new FirstBulletCritTrait());
        Assert.Equal(30, Hit());
        var afterFirst = DamageTaken(dummy);
        // Fired directly, without the call to Trait that Hit makes, so this is no longer a first
        // bullet and does the plain 15.
        range.FireOnce();
        Assert.Equal(15, MathF.Round(DamageTaken(dummy) - afterFirst, 1));

        var beforeBurn = DamageTaken(dummy);
        // The compound assignment reads beforeBurn before Hit runs and then adds the shot's own
        // damage, which leaves only the fire's ticks in the difference below. Those come to 2 /
        // 0.5 = 4 ticks of 5, or 20, and the range allows one tick more or less.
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
        // Short frames keep the measured gaps between shots within the 0.02 s tolerance; a gap can
        // only end on a frame.
        range.Game.FrameSeconds = 1 / 120f;
        range.Dummy(0, 4);
        range.Game.WaitUntil(() => range.Shots.Count == 4, 5);
        // Of the four shots, two are ordinary and two are their doubles, and only the ordinary
        // ones cost a bullet.
        Assert.Equal(range.Weapon.MagazineVolume - 2, range.Weapon.BulletsLeft);
        Assert.Equal(1 / 9f, range.Shots[1].Time - range.Shots[0].Time, 0.02f);
        Assert.Equal(1 / 3f, range.Shots[2].Time - range.Shots[1].Time, 0.02f);

        // The next paid shot empties the magazine. The wait ends on the first frame where the
        // count is no longer 1, so a reload that took time would be caught there with an empty
        // magazine and IsReloading set.
        range.Weapon.BulletsLeft = 1;
        range.Game.WaitUntil(() => range.Weapon.BulletsLeft != 1, 2);
        Assert.Equal((range.Weapon.MagazineVolume, false), (range.Weapon.BulletsLeft, range.Weapon.IsReloading));
    });

    /// <summary>The rush adds its share for every other weapon that reloads, but the quick shot after a double shot keeps its own rate.</summary>
    [Fact]
    public void AReloadRushGrowsWithTheWeaponsThatReloadAndLeavesADoubleShotAlone() => Play(range =>
    {
        range.Carry("Pistol", "Minigun", "MachineGun");
        range.Trait(new DoubleShotTrait { DoubleShotChance = 101 }, new FireRateBuffForEveryWeaponOnReloadTrait { FireRateBuff = 50 });
        // Skips the drawn weapon and keeps the other two reloading for 9 s, longer than the test
        // fires. Each adds 50%, so the pistol's 3 shots a second become 3 * (1 + 2 * 0.5) = 6.
        range.Controller.ReloadableWeapons[1..].ForEach(weapon => weapon.Reload(9, isManualReload: false));
        Assert.Equal(1 / 6f, range.Weapon.ShootingInterval, 1e-4f);

        range.Dummy(0, 4);
        var shotsPerSecond = new List<float>();
        for (var shot = 0; shot < 2; shot++)
        {
            range.PullTrigger();
            // Read after the trigger, the interval is the wait until the next shot. After the
            // ordinary shot it is the double's 9 a second, untouched by the rush, and after the
            // double it is 6 again.
            shotsPerSecond.Add(MathF.Round(1 / range.Weapon.ShootingInterval, 2));
        }

        Assert.Equal([9, 6], shotsPerSecond);
    });

    /// <summary>The chance of an outright kill grows by its step with every shot that spares, and never against a tower.</summary>
    [Fact]
    public void AnInstantKillGrowsSurerWithEveryMissAndFallsBackAfterAKill() => Play(range =>
    {
        var trait = new InstantKillTrait { PercentOfInstantKill = 10, PercentToIncreaseInstantKill = 5, CurrentHPToSkipInstantKill = 50 };
        // With 40 hit points the dummy is under the limit of 50 below which the outright kill is
        // skipped, so each roll surely misses and the chance climbs to 10 + 3 * 5 = 25 without any
        // luck involved.
        var nearlyDead = range.Dummy(0, 4, health: 40);
        var chance = 0f;
        for (var shot = 0; shot < 3; shot++)
            chance = trait.ResetSettings(nearlyDead, chance);

        Assert.Equal((25f, false), (chance, trait.IsInstantKill));
        var tower = Quorvex.Content.Templates.Enemies.EnemyGunTower.Template
            .Instantiate(range.Soldier.Node.Position + (Vector3.UnitX * 4), Quaternion.Identity).Require<EnemyTowerView>();
        // The call comes first in the tuple, so IsInstantKill shows the outcome of that same roll.
        // Against a tower the chance comes back unchanged, neither raised nor reset.
        Assert.Equal((25f, false), (trait.ResetSettings(tower, chance), trait.IsInstantKill));
        // A null enemy has no hit points to hold the kill back, so a chance of 100 kills and the
        // chance drops to its starting 10.
        Assert.Equal((10f, true), (trait.ResetSettings(null, 100), trait.IsInstantKill));
    });

    /// <summary>A semi-automatic weapon fires its burst at its own rate, then holds for the drawn multiple of that interval.</summary>
    [Fact]
    public void ASemiAutomaticWeaponPausesAfterEachBurst() => Play(range =>
    {
        // Equal lower and upper bounds leave nothing to the draw: each burst has 3 shots and each
        // pause lasts 4 intervals.
        var item = range.Weapon.Info.InventoryBalanceInfo!;
        (item.MinMaxBulletsToPause, item.MinMaxPauseMultiplierOnShootingInterval) = (new(3, 3), new(4, 4));
        range.Weapon.EnableSemiAuto(range.Game.Get<CoroutineExecutor>());
        range.Trait();
        range.Game.FrameSeconds = 1 / 120f;
        range.Dummy(0, 4);
        range.Game.WaitUntil(() => range.Shots.Count == 7, 10);

        // Dividing by the weapon's interval and rounding removes the jitter of frames. Seven shots
        // give six gaps: two within a burst, one pause, and the same again up to the first shot of
        // the third burst.
        var gaps = range.Shots.Zip(range.Shots.Skip(1), (a, b) => MathF.Round((b.Time - a.Time) / range.Weapon.ShootingInterval)).ToList();
        Assert.Equal([1, 1, 4, 1, 1, 4], gaps);
    });

    /// <summary>
    /// The shield is granted after the hit that causes it, so the first 10 cost health and leave
    /// 90. The doubled shield of 50 then swallows the 30 and keeps 20. That second hit costs no
    /// health and so neither renews the shield nor shows a text again.
    /// </summary>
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

        // The speed bonus of 1 s is over by now, while the shield has about 3.2 s left and is
        // still steady. After another 0.4 s, with about 2.8 s left, it must blink.
        range.Game.Wait(1.8f);
        Assert.Equal((false, speed), (soldier.traitsHandler.hitpointsBar.ShieldIsBlinking, soldier.AdjustedMaxMovingSpeed));
        range.Game.Wait(0.4f);
        Assert.True(soldier.traitsHandler.hitpointsBar.ShieldIsBlinking);

        // With this trait the rest of the shield stops the whole first hit, however large. No
        // health is lost, so no new shield is won, and the second hit meets none and kills.
        range.Wear(new LockDamageBeyondShieldValueTrait { BlockChance = 101 });
        soldier.ApplyDamage(500);
        Assert.False(soldier.IsDead);
        soldier.ApplyDamage(500);
        Assert.True(soldier.IsDead);
    });

    /// <summary>A trait with no bullet effect or no numbers of its own says so, naming its class in full.</summary>
    [Fact]
    public void ATraitWithoutEffectOrNumbersNamesItsClassInFull() => Play(range =>
    {
        var (factory, numbers) = (
            $"TraitEffectsFactory.GetEffect Unimplemented case of ItemTrait type: {typeof(EnemyDamagerTrait).FullName}",
            $"ItemTrait.GetCustomParameters Unimplemented case of ItemTrait of type: {typeof(CriticalShotTrait).FullName}");
        // Both messages are announced before the calls that log them; Logged then confirms that
        // each really appeared.
        range.Game.ExpectError(factory);
        range.Game.ExpectError(numbers);

        Assert.Empty(TraitEffectsFactory.GetEffects(new EnemyDamagerTrait(), range.Soldier.Node, null, null, null));
        Assert.Null(new CriticalShotTrait().GetCustomParameters(new InventoryItemLevelConfigInfo()));
        Assert.True(range.Game.Logged(factory) && range.Game.Logged(numbers));
    });

    /// <summary>A hit drains the running shields soonest end first and stops where it is spent; an ended shield takes nothing.</summary>
    [Fact]
    public void AHitDrainsShieldsInTheOrderTheyEndAndNoFurther() => Play(range =>
    {
        var handler = range.Soldier.traitsHandler;
        // Takes the end as seconds from now, so a negative number makes a shield that has already
        // ended.
        AppliedPlayerShieldTraitBuffInfo Shield(int id, float seconds, float hp) =>
            new() { ItemUniqueId = id, FinishTime = Time.Now + seconds, HpAmount = hp };
        handler.PlayerShieldTraitInfos.AddRange([Shield(1, 9, 30), Shield(2, -1, 50), Shield(3, 2, 10), Shield(4, 5, 20)]);

        handler.ApplyShieldDamage(25);
        // The hit takes 10 from shield 3 and the remaining 15 from shield 4, and never gets to
        // shield 1. The expected order also shows that the list itself is left sorted by end time,
        // with the ended shield 2 first and untouched.
        Assert.Equal([(2, 0f), (3, 10f), (4, 15f), (1, 0f)],
            handler.PlayerShieldTraitInfos.Select(shield => (shield.ItemUniqueId, shield.UsedHpAmount)));
        // Shield 4 has 5 left and shield 1 its full 30; the 50 of the ended shield are not
        // counted.
        Assert.Equal(35, handler.GetCurrentShieldHpAmount());
    });

    /// <summary>A hit that breaks a shield and wins it back renews it whole, and the bar shows it whole, not empty.</summary>
    [Fact]
    public void AShieldBrokenAndWonBackByOneHitShowsOnTheBarAgain() => Play(range =>
    {
        range.Wear(new ShieldOnPlayerDamagedTrait { ShieldChance = 100, ShieldValue = 25, ShieldDuration = 5 });
        var (soldier, bar) = (range.Soldier, range.Soldier.traitsHandler.hitpointsBar.shieldImage!.Node);

        soldier.ApplyDamage(10);
        // The shield takes 25 and the other 15 reach his health, 90 - 15 = 75. Losing health is
        // what rolls the trait again and renews the shield.
        soldier.ApplyDamage(40);
        Assert.Equal((75, 25, true), (soldier.CurrentHitPoints, soldier.traitsHandler.GetCurrentShieldHpAmount(), bar.IsActive));
        // Lets some frames pass, so that a bar hidden late because of the broken shield would be
        // noticed.
        range.Game.Wait(0.1f);
        Assert.Equal((25, true), (soldier.traitsHandler.GetCurrentShieldHpAmount(), bar.IsActive));
    });

    /// <summary>A reload shields as being hurt does; an item with both kinds keeps one shield, which either renews for its own time.</summary>
    [Fact]
    public void AReloadShieldsTooAndOneItemKeepsOneShieldForBothItsTriggers() => Play(range =>
    {
        range.Wear(new ShieldOnReloadTrait { ShieldChance = 100, ShieldValue = 40, ShieldDuration = 9 },
            new ShieldOnPlayerDamagedTrait { ShieldChance = 100, ShieldValue = 25, ShieldDuration = 5 });
        range.Trait();
        var shields = range.Soldier.traitsHandler.PlayerShieldTraitInfos;
        (float, float, float)[] Shields() =>
            [.. shields.Select(shield => (shield.HpAmount, shield.UsedHpAmount, MathF.Round(shield.FinishTime - Time.Now, 1)))];

        range.Weapon.Reload(3, isManualReload: false);
        Assert.Equal([(40, 0, 9)], Shields());
        range.Game.Wait(1);
        // The shield takes 40 and 10 get through, which triggers the other trait of the same item.
        // It renews the existing shield with its 40 points instead of its own 25, but sets its own
        // 5 s, even though about 8 s were left.
        range.Soldier.ApplyDamage(50);
        Assert.Equal([(40, 0, 5)], Shields());
        Assert.Equal(90, range.Soldier.CurrentHitPoints);
    });

    /// <summary>Only a critical hit speeds the soldier up; another one while he runs prolongs the burst rather than adding to it.</summary>
    [Fact]
    public void ACriticalHitSpeedsTheSoldierUpAndTheNextProlongsIt() => Play(range =>
    {
        range.Wear(new MoveSpeedOnCritIncreaseTrait { BuffAmount = 3, BuffDuration = 2 });
        var (soldier, texts) = (range.Soldier, new List<TextEffectOverPlayerHead>());
        var speed = soldier.AdjustedMaxMovingSpeed;
        range.Game.Get<ShowOverPlayerTextFxSignal>().AddListener(texts.Add);
        range.Dummy(0, 4);
        float Bonus() => MathF.Round(soldier.AdjustedMaxMovingSpeed - speed, 2);

        range.Trait();
        range.FireOnce();
        Assert.Equal(0, Bonus());
        range.Trait(new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 101 });
        range.FireOnce();
        Assert.Equal(3, Bonus());
        // The second critical hit comes 1.5 s into a bonus of 2 s and moves its end to about 3.5
        // s. It therefore still holds a second later, as a single entry of 3, and is gone after
        // another 1.5 s.
        range.Game.Wait(1.5f);
        range.FireOnce();
        range.Game.Wait(1);
        Assert.Equal((3, 1), (Bonus(), soldier.traitsHandler.MoveSpeedTraitBuffInfos.Count));
        range.Game.Wait(1.5f);
        Assert.Equal(0, Bonus());
        Assert.Equal([TextEffectOverPlayerHead.SpeedUp], texts);
    });

    /// <summary>A kill by the soldier or a tower rolls each near-camp shield whose reach covers it, and any other death rolls none.</summary>
    [Fact]
    public void AKillNearTheCampRollsTheShieldsThatReachIt() => Play(range =>
    {
        // The two shields sit on separate items because one item keeps only one shield; a kill
        // within both reaches must give two.
        range.Wear(new ShieldOnKillNearBaseTrait { ShieldChance = 100, ShieldValue = 30, ShieldDuration = 5, NearBaseRadius = 4 });
        range.Wear(new ShieldOnKillNearBaseTrait { ShieldChance = 100, ShieldValue = 20, ShieldDuration = 5, NearBaseRadius = 12 });
        var shields = range.Soldier.traitsHandler.PlayerShieldTraitInfos;
        var camp = range.Game.Find<PlayerCampView>().Node.Position;
        // A level direction at right angles to the line from soldier to camp, along which the
        // kills are placed at exact distances from the camp.
        var side = Vector3.Normalize(Vector3.Cross(camp - range.Soldier.Node.Position, Vectors.Up));

        foreach (var (distance, source, expected) in new (float, DamageSourceType, float[])[]
        {
            (8, DamageSourceType.Obstacle, []), (8, DamageSourceType.Player, [20]), (2, DamageSourceType.Tower, [30, 20]),
            (14, DamageSourceType.Player, []),
        })
        {
            // The shields last 5 s and no time passes between the cases, so those of the previous
            // case would still be listed.
            shields.Clear();
            var offset = camp + (side * distance) - range.Soldier.Node.Position;
            var enemy = range.Dummy(offset.X, offset.Z, health: 10);
            enemy.ApplyDamage(enemy.CurrentHitPoints, enemy.Transform, source);
            Assert.Equal(expected, shields.Select(shield => shield.HpAmount));
        }
    });

    /// <summary>
    /// A kill by a tower heals the camp by each bastion whose reach covers the kill; one by the soldier only by those that reach him
    /// too; any other death heals nothing.
    /// </summary>
    [Fact]
    public void AKillNearTheCampHealsItByTheBastionsThatReachIt() => Play(range =>
    {
        range.Wear(new HealBaseOnKillTrait { NearBaseRadius = 6, BaseHealPerKill = 5 });
        range.Wear(new HealBaseOnKillTrait { NearBaseRadius = 12, BaseHealPerKill = 7 });
        // Keeps the soldier from shooting the dummies himself, so that each dies only by the
        // source its case names.
        Debugger.I.EnableShooting = false;
        range.Game.SetCoins(0);
        var camp = range.Game.Find<PlayerCampView>();
        var side = Vector3.Normalize(Vector3.Cross(camp.Node.Position - range.Soldier.Node.Position, Vectors.Up));

        foreach (var (killAt, soldierAt, source, healed) in new (float, float, DamageSourceType, float)[]
        {
            (3, 20, DamageSourceType.Tower, 12), (9, 20, DamageSourceType.Tower, 7), (14, 2, DamageSourceType.Tower, 0),
            (3, 2, DamageSourceType.Player, 12), (3, 9, DamageSourceType.Player, 7), (9, 2, DamageSourceType.Player, 7),
            (3, 14, DamageSourceType.Player, 0), (3, 2, DamageSourceType.Obstacle, 0), (3, 2, DamageSourceType.Drone, 0),
            (3, 2, DamageSourceType.Mech, 0), (3, 2, DamageSourceType.Enemy, 0),
        })
        {
            // Brings the camp back to half its health before each case, so that a heal is never
            // cut off at the maximum.
            camp.ApplyDamage(camp.CurrentHitPoints - (camp.MaxHitPoints / 2));
            // The soldier stands on the opposite side of the camp from the kill, so his distance
            // and the kill's are set independently. He must be moved before the offset is worked
            // out, because Dummy places enemies relative to him.
            range.Game.Teleport(camp.Node.Position - (side * soldierAt));
            var before = camp.CurrentHitPoints;
            var offset = camp.Node.Position + (side * killAt) - range.Soldier.Node.Position;
            var enemy = range.Dummy(offset.X, offset.Z, health: 10);
            enemy.ApplyDamage(enemy.CurrentHitPoints, enemy.Transform, source);
            var gained = camp.CurrentHitPoints - before;
            Assert.True(healed == gained, $"a {source} kill {killAt} from the camp, the soldier {soldierAt} from it, healed {gained}");
        }
    });

    /// <summary>A shield renewed while it blinks keeps blinking, each blink a little quicker, but never faster than the bar's top speed.</summary>
    [Fact]
    public void AShieldRenewedWhileItBlinksBlinksNoFasterThanItsTopSpeed() => Play(range =>
    {
        range.Wear(new ShieldOnPlayerDamagedTrait { ShieldChance = 100, ShieldValue = 25, ShieldDuration = 2.5f });
        var (soldier, bar) = (range.Soldier, range.Soldier.traitsHandler.hitpointsBar);
        // Each hit of 30 breaks the shield of 25 and renews it a second later than before, while
        // its 2.5 s are short enough for it to blink throughout. The first hit costs 30 health and
        // the other eleven 5 each, 85 in all, so a few more rounds would kill him.
        for (var second = 0; second < 12; second++)
        {
            soldier.ApplyDamage(30);
            range.Game.Wait(1);
        }

        range.Game.FrameSeconds = 1 / 120f;
        var alphas = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            range.Game.Step();
            alphas.Add(bar.shieldImage!.Tint.A);
        }

        // The largest change of alpha between two neighbouring frames measures the blink's speed.
        // Below 0.3 at 120 frames a second a full swing is spread over several frames, and the
        // minimum and maximum show that it does swing.
        var largestStep = alphas.Zip(alphas.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.Equal((true, true, true), (bar.ShieldIsBlinking, alphas.Min() < 0.2f && alphas.Max() > 0.8f, largestStep < 0.3f));
    });

    [Fact]
    public void GearTraitsAddUpByTheirOwnRules() => Play(range =>
    {
        // Gives its value only in the band from 0 to 50 hit points; the upper band is left without
        // one.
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

        // Resistances add up, 60 + 50 = 110%, and the result stops at 0 instead of going below it.
        // With no air trait worn, the 8 comes back unchanged.
        Assert.Equal((0, 8), (traits.GetSettingsOfActiveTraitsByType<LandTechDamageResistanceTrait>(8),
            traits.GetSettingsOfActiveTraitsByType<AirTechDamageResistanceTrait>(8)));
        // Tower bonuses add up where their radii overlap, 10 + 5 = 15, and a radius excludes its
        // own edge: at 4 only the wider one counts, and at 6 neither does.
        Assert.Equal(
            [15, 5, 0], new[] { 3.9f, 4, 6 }.Select(distance => traits.GetSettingsOfActiveTraitsByType<TowerDamageTrait>(distance)));
        Assert.Equal(15, traits.GetSettingsOfActiveTraitsByType<BurnEffectivenessTrait>(10, distance: 2));
        Assert.Equal(0, traits.GetSettingsOfActiveTraitsByType<MoreHpRecoveryAtLowHpTrait>());
        // Leaves 30 hit points, inside the lower band of both items, so their 30 and 20 add up to
        // 50.
        range.Soldier.ApplyDamage(70);
        Assert.Equal(50, traits.GetSettingsOfActiveTraitsByType<MoreHpRecoveryAtLowHpTrait>());

        var xp = range.Game.Save.PlayerXp;
        traits.AddNewAccountTrait(
            new ItemData { Type = ItemType.AccountTrait, ItemInfo = "XPIncreaserAccountTrait", Amount = 100 }, "offer");
        range.Game.Get<AddPlayerXpSignal>().Dispatch(4);
        // The worn 25% and the account's 100% multiply each other: 4 * 1.25 * 2 = 10, where adding
        // them would give 9.
        Assert.Equal(xp + 10, range.Game.Save.PlayerXp);
    });
}
