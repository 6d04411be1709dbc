namespace Quorvex.Game.Tests.Shooting;

public sealed class WeaponTests
{
    [Theory]
    [InlineData(Presets.Default)]
    [InlineData(Presets.Classic)]
    public void EveryWeaponKillsAtTheEdgeOfItsRangeOnTheLongestFrames(string preset) => ShootingRange.Play(range =>
    {
        range.Game.FrameSeconds = Time.LongestStep;
        var config = range.Game.Get<RemoteConfigOptions>();
        Assert.Equal(Enum.GetValues<WeaponType>().Order(), config.Weapons.Select(weapon => weapon.WeaponType).Order());
        foreach (var id in config.Weapons.Select(weapon => weapon.Id))
        {
            if (config.EnableMenu)
                range.Carry(id);
            else
                range.Game.Do(() => range.Game.Get<WeaponsManager>().SetCurrentWeaponWithUnlock(id));

            var dummy = range.Dummy(0, -(range.Weapon.GetAttackRange(0) - 0.3f), health: range.Weapon.Damage * 2.5f);
            var sources = new HashSet<DamageSourceType>();
            dummy.Signals.OnDamageReceived.AddListener(hit => sources.Add(hit.SourceType));
            Assert.True(range.Game.TryWaitUntil(() => dummy.IsDead, 6), $"{id} left {dummy.CurrentHitPoints} hit points");

            // The towers are away, and the ticks of a fire that a shot lit count as a tower's.
            Assert.Contains(DamageSourceType.Player, sources);
            Assert.Subset(new HashSet<DamageSourceType> { DamageSourceType.Player, DamageSourceType.Tower }, sources);
            range.Game.Save.PlayerXp = 0;
        }
    }, preset);

    [Fact]
    public void WithoutTheMenuOneWeaponKeepsItsRateAndNeverReloads() => ShootingRange.Play(range =>
    {
        Assert.Equal(
            ("Pistol", "Pistol"), (range.Game.Save.SelectedWeaponId, Assert.Single(range.Game.Save.ReloadableWeaponsSelectionIds)));
        Assert.Equal(0, Assert.Single(range.Game.Save.SavedWeaponInfos).Level);
        range.Dummy(3, 0);
        range.Game.Wait(12);
        var gaps = range.Shots.Zip(range.Shots.Skip(1), (earlier, later) => later.Time - earlier.Time).ToList();
        Assert.True(gaps.Count > 25);
        Assert.All(gaps, gap => Assert.InRange(gap, 1 / 3f - 0.001f, 1 / 3f + 0.04f));

        var powerUps = range.Game.Get<PowerUpsManager>();
        powerUps.ApplyPowerUps([new() { Type = PowerUpType.FireRatePlayer, Amount = 2 }, new() { Type = PowerUpType.Gold, Amount = 3 }]);
        range.Shots.Clear();
        range.Game.Wait(3);
        Assert.InRange(range.Shots.Count, 15, 18);
    }, Presets.Classic);

    [Fact]
    public void AnEmptyWeaponGivesWayToTheNextAndReloadsOnHisBack() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault");
        var (pistol, marker) = (range.Weapon, range.Game.Find<WeaponReloadIndicatorView>().indicatorParent);
        pistol.BulletsLeft = 1;
        range.Dummy(3, 0);
        range.Game.WaitUntil(() => range.Weapon != pistol, 2);
        var drawn = Time.Now;
        Assert.True(pistol.IsReloading && !pistol.Node.IsLive && marker.IsLive);

        range.Game.WaitUntil(() => range.Shots.Count == 2, 2);
        Assert.InRange(range.Shots[1].Time - drawn, range.Game.Get<PlayerOptions>().WeaponPreparationPeriod, 0.5f);
        range.Game.WaitUntil(() => !pistol.IsReloading, 2);
        Assert.Equal(pistol.MagazineVolume, pistol.BulletsLeft);
        range.Game.Wait(2.1f);
        Assert.False(marker.IsLive);
    });

    /// <summary>
    /// The reload marker plays once and goes 2 s later, but a reload that leaves nothing loaded keeps it turning until a reload
    /// ends; it then goes 2 s later, though the other weapon still reloads, or sooner when a single play had started its timer.
    /// </summary>
    [Fact]
    public void TheReloadMarkerTurnsOnWhileTheWholeSetReloads() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault");
        var (first, second) = (range.Controller.ReloadableWeapons[0], range.Controller.ReloadableWeapons[1]);
        var indicator = range.Game.Find<WeaponReloadIndicatorView>();
        (bool Shown, bool Turning) Marker() => (indicator.indicatorParent.IsLive, indicator.animator.GetBool("Loop"));

        first.Reload(8, isManualReload: false);
        Assert.Equal((true, false), Marker());
        range.Game.Wait(2.1f);
        Assert.Equal((false, false), Marker());

        range.Game.Wait(1);
        second.Reload(8, isManualReload: false);
        range.Game.Wait(3);
        Assert.Equal((true, true), Marker());

        range.Game.WaitUntil(() => !first.IsReloading, 3);
        Assert.Equal((true, false), Marker());
        range.Game.Wait(2.1f);
        Assert.Equal((false, true), (Marker().Shown, second.IsReloading));

        // A turning marker keeps the timer of a single play started less than 2 s before, which still puts it away.
        range.Game.WaitUntil(() => !second.IsReloading, 3);
        first.Reload(8, isManualReload: false);
        range.Game.Wait(1);
        second.Reload(8, isManualReload: false);
        Assert.Equal((true, true), Marker());
        range.Game.Wait(1.1f);
        Assert.Equal((false, true), (Marker().Shown, first.IsReloading && second.IsReloading));
    });

    /// <summary>
    /// Running dry, he draws past a weapon that is still reloading on his back to the first loaded one after it, which then waits
    /// its drawing out before it fires.
    /// </summary>
    [Fact]
    public void AnEmptyWeaponGivesWayPastAReloadingOneToTheThird() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault", "Shotgun");
        var set = range.Controller.ReloadableWeapons.ToList();
        var (pistol, assault, shotgun) = (set[0], set[1], set[2]);
        Assert.Same(pistol, range.Weapon);
        assault.Reload(10, isManualReload: false);
        var heard = new List<string>();
        range.Game.Get<SwitchToNextWeaponSignal>().AddListener(() => heard.Add("switch"));
        range.Game.Get<ReloadableWeaponsCreatedSignal>().AddListener(() => heard.Add("created"));
        range.Game.Get<CurrentReloadableWeaponReadySignal>().AddListener(() => heard.Add("ready " + range.Weapon.Info.Id));

        pistol.BulletsLeft = 1;
        range.Dummy(3, 0);
        range.Game.WaitUntil(() => range.Weapon != pistol, 2);
        var drawn = Time.Now;
        Assert.Same(shotgun, range.Weapon);
        Assert.Equal(["switch", "created", "ready Shotgun"], heard);
        Assert.True(pistol.IsReloading && assault.IsReloading && shotgun.IsPreparing);
        Assert.False(pistol.Node.IsLive || assault.Node.IsLive);
        Assert.Equal(set, range.Controller.ReloadableWeapons);

        range.Shots.Clear();
        range.Game.WaitUntil(() => range.Shots.Count > 0, 2);
        Assert.InRange(range.Shots[0].Time - drawn, range.Game.Get<PlayerOptions>().WeaponPreparationPeriod, 0.5f);
        Assert.Same(shotgun, range.Weapon);
    });

    /// <summary>
    /// Rebuilt for a change of kit, the set keeps each magazine and goes on with a reload for the time it had left, and an empty
    /// one reloads at once; rebuilt for a new fight, it starts full and idle.
    /// </summary>
    [Fact]
    public void ARebuiltSetKeepsItsMagazinesAndReloadsUnlessAFightBegins() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault", "Shotgun");
        var (pistol, assault, shotgun) = (range.Controller.ReloadableWeapons[0], range.Controller.ReloadableWeapons[1],
            range.Controller.ReloadableWeapons[2]);
        pistol.BulletsLeft = 3;
        shotgun.BulletsLeft = 0;
        assault.BulletsLeft = 5;
        assault.Reload(2, isManualReload: false);
        range.Game.Wait(1);
        var (reloads, shields) = (new List<string>(), 0);
        range.Game.Get<WeaponReloadSignal>().AddListener(weapon => reloads.Add(weapon.Info.Id));
        range.Game.Get<TryApplyPlayerShieldTraitSignal>().AddListener(_ => shields++);

        Rebuild(clearReloadStatus: false);
        var set = range.Controller.ReloadableWeapons;
        Assert.DoesNotContain(pistol, set);
        Assert.Equal((3, false), (set[0].BulletsLeft, set[0].IsReloading));
        Assert.Equal((5, true), (set[1].BulletsLeft, set[1].IsReloading));
        Assert.InRange(set[1].ReloadTimeLeft, 0.9f, 1.05f);
        Assert.Equal(["Assault", "Shotgun"], reloads);
        Assert.Equal(2, shields);
        range.Game.Wait(0.1f);
        Assert.Equal((set[2].MagazineVolume, false), (set[2].BulletsLeft, set[2].IsReloading));
        range.Game.WaitUntil(() => !set[1].IsReloading, 1.1f);

        set[0].BulletsLeft = 3;
        set[1].Reload(2, isManualReload: false);
        Rebuild(clearReloadStatus: true);
        Assert.All(range.Controller.ReloadableWeapons, weapon =>
            Assert.Equal((weapon.MagazineVolume, false), (weapon.BulletsLeft, weapon.IsReloading)));

        void Rebuild(bool clearReloadStatus)
        {
            range.Game.Get<InventoryManager>().NeedToRecreateWeapons = true;
            range.Game.Do(() => range.Game.Get<WeaponStatsUpdatedSignal>().Dispatch(clearReloadStatus));
        }
    });

    /// <summary>
    /// A timed reload tells of its start, which may grant a shield, and of its end; a manual one is shorter by the configured share.
    /// An instant reload rolls once for each of its traits, shows its text and tells only of its end, so it grants no shield.
    /// </summary>
    [Fact]
    public void AReloadTellsOfItsStartAndEndAndAnInstantOneOnlyOfItsEnd() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault");
        var weapon = range.Controller.ReloadableWeapons[1];
        var (heard, shields) = (new List<string>(), 0);
        range.Game.Get<TryApplyPlayerShieldTraitSignal>().AddListener(_ => shields++);
        range.Game.Get<WeaponReloadSignal>().AddListener(_ => heard.Add("start"));
        range.Game.Get<ShowOverPlayerTextFxSignal>().AddListener(text => heard.Add(text.ToString()));
        weapon.OnReloadedSignal.AddListener(() => heard.Add("refilled"));
        range.Game.Get<WeaponReloadedSignal>().AddListener(_ => heard.Add("end"));
        weapon.WeaponAttachmentsSignals.OnReloadComplete.AddListener(() => heard.Add("attachments"));

        weapon.BulletsLeft = 0;
        weapon.Reload(2, isManualReload: true);
        var manualShare = range.Game.Get<RemoteConfigOptions>().ManualReloadSpeedIncreasePercent / 100;
        Assert.Equal((true, 2 * (1 - manualShare)), (weapon.IsReloading, weapon.ReloadTimeLeft));
        range.Game.WaitUntil(() => !weapon.IsReloading, 2);
        Assert.Equal(["start", "refilled", "end", "attachments"], heard);
        Assert.Equal((1, weapon.MagazineVolume), (shields, weapon.BulletsLeft));

        weapon.UpdateStats(0, [new InstantReloadTrait { InstantReloadChance = 0 }, new InstantReloadTrait { InstantReloadChance = 100 }]);
        (weapon.BulletsLeft, shields) = (0, 0);
        heard.Clear();
        weapon.Reload(2, isManualReload: false);
        Assert.Equal(["InstaReload", "refilled", "end", "attachments"], heard);
        Assert.Equal((false, weapon.MagazineVolume, 0), (weapon.IsReloading, weapon.BulletsLeft, shields));
    });

    /// <summary>A reload or a drawing begun while another runs counts from its own start, and a reload ends only once.</summary>
    [Fact]
    public void AReloadOrADrawingBegunOverARunningOneCountsFromItsOwnStart() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "Assault");
        var weapon = range.Controller.ReloadableWeapons[1];
        var ends = 0;
        weapon.OnReloadedSignal.AddListener(() => ends++);
        weapon.Reload(0.5f, isManualReload: false);
        range.Game.Wait(0.2f);
        weapon.Reload(1, isManualReload: false);
        range.Game.Wait(0.6f);
        Assert.Equal((0, true), (ends, weapon.IsReloading));
        range.Game.Wait(0.6f);
        Assert.Equal((1, false), (ends, weapon.IsReloading));

        var period = range.Game.Get<PlayerOptions>().WeaponPreparationPeriod;
        weapon.StartPreparationPeriod(period);
        range.Game.Wait(period * 0.6f);
        weapon.StartPreparationPeriod(period);
        range.Game.Wait(period * 0.6f);
        Assert.True(weapon.IsPreparing);
        range.Game.Wait(period * 0.6f);
        Assert.False(weapon.IsPreparing);
    });

    [Fact]
    public void ASlotSwitchesOnATapReloadsFasterOnAHoldAndEmptiesWithTheSet() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "AA12");
        range.Game.Wait(1);
        var (slots, shotgun) = (range.Game.Find<BaseWeaponSelectorView>().items, range.Controller.ReloadableWeapons[1]);
        shotgun.BulletsLeft = 3;
        var place = slots[1].button.Node.Position.XY();
        range.Game.Drag(place, place, seconds: 0.05f, holdSeconds: 2.05f);
        Assert.InRange(shotgun.ReloadTimeLeft, 1.3f, 1.6f);
        Assert.NotSame(shotgun, range.Weapon);

        range.Game.WaitUntil(() => !shotgun.IsReloading, 1.7f);
        range.Game.Tap(place);
        Assert.Same(shotgun, range.Weapon);

        range.Carry("Assault");
        range.Game.Tap(place);
        Assert.True(slots[1].IsEmpty());
        Assert.Equal("Assault", range.Weapon.Info.Id);
    });

    /// <summary>
    /// A hold is timed on the game clock, so it stands still while the game does; but a press held through slow frames is still
    /// a hold, though the clock takes at most a short step from each of them.
    /// </summary>
    [Fact]
    public void AHoldThroughSlowFramesReloadsButNotWhileTheGameStandsStill() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol", "AA12");
        range.Game.Wait(1);
        var (slots, shotgun) = (range.Game.Find<BaseWeaponSelectorView>().items, range.Controller.ReloadableWeapons[1]);
        var place = slots[1].button.Node.Position.XY();
        shotgun.BulletsLeft = 3;

        range.Game.FrameSeconds = 0.4f;
        range.Game.Drag(place, place, seconds: 0.05f, holdSeconds: 2.05f);
        Assert.Equal((true, false), (shotgun.IsReloading, range.Weapon == shotgun));

        range.Game.FrameSeconds = 1 / 30f;
        range.Game.WaitUntil(() => !shotgun.IsReloading, 30);
        shotgun.BulletsLeft = 3;
        range.Game.Do(() => Time.Scale = 0);
        range.Game.Drag(place, place, seconds: 0.05f, holdSeconds: 2.05f);
        range.Game.Do(() => Time.Scale = 1);
        Assert.Equal((false, true), (shotgun.IsReloading, range.Weapon == shotgun));
    });

    /// <summary>
    /// An empty slot lies over the world: what is under it, a pad with its turret's picture above all, must not show through as if
    /// carried there. A finger put down on it still steers, since only a filled slot takes presses.
    /// </summary>
    [Fact]
    public void AnEmptySlotHidesTheWorldUnderItAndAFingerOnItSteers() => ShootingRange.Play(range =>
    {
        range.Carry("Pistol");
        range.Game.Wait(1);
        var slot = Assert.IsType<WeaponPanelItem2>(range.Game.Find<BaseWeaponSelectorView>().items[^1]);
        Assert.True(slot.IsEmpty() && slot.emptyBg.IsLive);
        var middle = slot.emptyBg.Rect.WorldArea.Center;
        Assert.Contains(slot.emptyBg.Tree(), node => node.IsLive && node.Get<Image>() is { Alpha: >= 0.99f } floor
            && floor.Node.Rect.WorldArea.Contains(middle));

        var start = range.Game.Soldier.Node.Position;
        range.Game.Drag(middle, middle + new Vector2(0, 0.2f * App.ScreenSize.X), seconds: 1);
        Assert.True(Vector3.Distance(range.Game.Soldier.Node.Position, start) > 1, "A finger on the empty slot did not steer");
    });

    [Fact]
    public void ShotgunsFireTheirPelletsUnderOneFlashFannedOrScattered() => ShootingRange.Play(range =>
    {
        range.Dummy(0, 3);
        var turns = new List<(float Time, float Degrees)>();
        range.Game.Get<SpawnBulletSignal>().AddListener(model => turns.Add((Time.Now,
            Vectors.SignedAngle(range.Weapon.RootForwardTransform.Forward, model.FirePosition!.Forward, Vectors.Up))));
        var cases = new (string Id, int Fewest, int Most, float[] Fan)[]
        {
            ("Shotgun", 3, 3, [-10.5f, -3.5f, 3.5f]),
            ("AA12", 5, 7, []),
        };

        foreach (var (id, fewest, most, fan) in cases)
        {
            range.Carry(id);
            range.Trait();
            range.Shots.Clear();
            turns.Clear();
            range.Game.WaitUntil(() => range.Weapon.IsReloading);
            var volleys = range.Shots.GroupBy(shot => shot.Time).ToList();
            Assert.Equal((fewest, most), (volleys.Min(volley => volley.Count()), volleys.Max(volley => volley.Count())));
            Assert.All(volleys, volley => Assert.Single(volley, shot => shot.Flash != ShootFxType.None));

            // The fan is laid out afresh for each volley, from the body's heading; a scatter stays within its arc.
            foreach (var volley in turns.GroupBy(turn => turn.Time, turn => turn.Degrees))
            {
                if (fan.Length > 0)
                    Assert.Equal(fan, volley, (expected, actual) => MathF.Abs(expected - actual) < 0.01f);
                else
                    Assert.All(volley, degrees => Assert.InRange(degrees, -13.01f, 13.01f));
            }
        }
    });

    /// <summary>
    /// A flame sends no bullet: each shot hurts at once, by the weapon's own damage, whatever of his reach lies in its narrow cone
    /// about the target, and nothing aside or beyond his reach. The cone is level, as the jet is drawn, so it burns what stands in
    /// line nearer or farther than the target, though the muzzle is held above their feet.
    /// </summary>
    [Fact]
    public void AFlameHurtsAtOnceWhatOfHisReachLiesInItsCone() => ShootingRange.Play(range =>
    {
        range.Carry("Firethrower");
        range.Trait();
        var reach = range.Weapon.GetAttackRange(0);
        BaseEnemy Dummy(float degrees, float distance)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            return range.Dummy(sin * distance, cos * distance);
        }

        var (near, far, aside, beyond) = (Dummy(0, reach * 0.55f), Dummy(0, reach * 0.95f), Dummy(35, reach * 0.6f),
            Dummy(0, reach + 1.5f));
        range.Game.WaitUntil(() => !near.IsInvisible && !far.IsInvisible, 2);
        range.PullTrigger();
        Assert.Contains(range.Soldier.TargetEnemy, new IEnemy[] { near, far });
        Assert.Empty(range.Shots);
        var damage = range.Weapon.Damage;
        Assert.Equal([damage, damage, 0, 0], new[] { near, far, aside, beyond }.Select(ShootingRange.DamageTaken));
    });

    /// <summary>
    /// A weapon's power is the product of its weighted stats, where a stat without weight or worth nothing counts as 1 and the
    /// reload divides; a freeze gun's damage does not count, a chaining or splashing bullet raises it, and it is cut to a whole
    /// number. With the menu there is no power to show.
    /// </summary>
    [Theory]
    [InlineData(Presets.Classic)]
    [InlineData(Presets.Default)]
    public void PowerMultipliesTheWeightedStatsAndIsCutToAWholeNumber(string preset) => Profile.PlayFresh(game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        config.WeaponStatCoeficients.Clear();
        config.WeaponStatCoeficients.AddRange(
            [Weight(WeaponStatType.Damage, 0.5f), Weight(WeaponStatType.ShootingRate, 1), Weight(WeaponStatType.ReloadTime, 1),
                Weight(WeaponStatType.Distance, 0)]);
        var bullet = config.BulletInfos.First(info => info.Id == nameof(BulletType.DefaultBullet));
        (WeaponStatType, float)[] plain = [(WeaponStatType.Damage, 10), (WeaponStatType.ShootingRate, 2)];
        var cases = new (WeaponType Type, (WeaponStatType, float)[] Stats, int Targets, float Splash, float Power)[]
        {
            (WeaponType.Assault, plain, 0, 0, 10),
            (WeaponType.Assault, [.. plain, (WeaponStatType.ReloadTime, 2)], 0, 0, 5),
            (WeaponType.Assault, [.. plain, (WeaponStatType.Magazine, 30), (WeaponStatType.Distance, 8)], 0, 0, 10),
            (WeaponType.Freezegun, plain, 0, 0, 2),
            (WeaponType.Assault, plain, 3, 0, 30),
            (WeaponType.Assault, plain, 0, 0.5f, 5 * config.SplashCoeficient),
            (WeaponType.Assault, [(WeaponStatType.Damage, 15.8f), (WeaponStatType.ShootingRate, 1)], 0, 0, 7.9f),
        };

        foreach (var (type, stats, targets, splash, power) in cases)
        {
            (bullet.TargetsInSequence, bullet.SplashRadius) = (targets, splash);
            var level = new WeaponLevelInfo
            {
                weaponStats = [.. stats.Select(stat => new WeaponStatInfo { Type = stat.Item1, Value = stat.Item2 })],
            };
            var weapon = new WeaponInfo { WeaponType = type, BulletType = BulletType.DefaultBullet, BalanceInfo = new() { Levels = [level] } };
            Assert.Equal(config.EnableMenu ? 0 : (int)power, weapon.CalculatePower(0));
        }

        Assert.Equal(preset == Presets.Default, config.EnableMenu);

        static WeaponStatCoeficient Weight(WeaponStatType type, float weight) => new() { WeaponStatType = type, Coeficient = weight };
    }, preset);

    [Fact]
    public void AFullSelectionSwapsTheSelectedWeaponAndAnEmptySlotIsNeverSelected() => Profile.PlayFresh(game =>
    {
        var weapons = game.Get<WeaponsManager>();
        foreach (var id in new[] { "Assault", "Shotgun", "BMG" })
            weapons.AddReplaceReloadableWeapon(id);

        Assert.Equal("Pistol", game.Save.SelectedWeaponId);
        weapons.SetCurrentReloadableWeaponWithUnlock(2);
        weapons.AddReplaceReloadableWeapon("Minigun");
        Assert.Equal(["Pistol", "Assault", "Minigun", "BMG"], game.Save.ReloadableWeaponsSelectionIds);
        Assert.Equal("Minigun", game.Save.SelectedWeaponId);

        weapons.SetReloadableWeaponsSelectionWithCurrent(["", "BMG"], 0);
        Assert.Equal("BMG", game.Save.SelectedWeaponId);
        Assert.DoesNotContain(game.Save.SavedWeaponInfos, saved => saved.Id == "");
    }, Presets.Classic);
}
