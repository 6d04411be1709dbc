using Quorvex.Game.Tests.Enemies;

namespace Quorvex.Game.Tests.Shooting;

/// <summary>A running fight with no waves, towers, drone or weapon tutorial, in which a test arms the soldier and stands targets round him.</summary>
public sealed class ShootingRange
{
    public const float DummyHealth = 100_000;

    public ShootingRange(Arena arena)
    {
        Arena = arena;

        // A level started from the menu lands him in his capsule first.
        Game.WaitUntil(() => Soldier.initHandler.CanMove, 5);
        arena.Attack();
        Game.Teleport(arena.State.CurrentAttackPoint.Position);
        Drone.Node.SetActive(false);
        Game.FindAll<BaseTowerView>().ForEach(tower => tower.Node.SetActive(false));
        Game.Get<SpawnBulletSignal>().AddListener(model => Shots.Add(new(Time.Now, model.BulletPrefab, model.FxPrefab, model.PosToDamage)));
        Debugger.I.EnableShooting = true;

        // Its pointer pauses the fight as soon as he carries a second weapon.
        Game.Save.DoneTutorials.Add(TutorialType.WeaponPanel);
    }

    public Arena Arena { get; }
    public GameDriver Game => Arena.Game;
    public PlayerCharacterView Soldier => Game.Soldier;
    public VirdView Drone => Game.Find<VirdView>(includeInactive: true);
    public IWeaponController Controller => Game.Get<CommonOptions>().WeaponController;
    public BaseWeapon Weapon => Controller.CurrentWeapon!;
    public List<Shot> Shots { get; } = [];
    public List<IBulletNew> Flying => BulletsManager.Instance.ActiveBullets.FindAll(bullet => bullet.IsActive);

    public static void Play(Action<ShootingRange> scenario, string preset = Presets.Default) =>
        Profile.PlayAt(2, game => scenario(new ShootingRange(Arena.In(game))), preset);

    public static float DamageTaken(IEnemy dummy) => MathF.Round(DummyHealth - dummy.CurrentHitPoints, 1);

    /// <summary>An enemy that stands still at that offset from the soldier and outlives any test.</summary>
    public BaseEnemy Dummy(float x, float z, float health = DummyHealth)
    {
        var dummy = Arena.Spawn(EnemyType.Default, new Vector3(x, 0, z));
        dummy.OverrideMovingSpeed(0);
        dummy.MultiplyHealth(health / dummy.CurrentHitPoints);
        return dummy;
    }

    /// <summary>Makes these common, level-0 weapons all that the soldier carries.</summary>
    public void Carry(params string[] ids)
    {
        var inventory = Game.Get<InventoryManager>();
        var items = ids.Select(id => inventory.AddWeaponItem(id, InventoryItemRarityType.Common, 0, true, false)!).ToList();
        Game.Save.SelectedInventoryWeaponInfos.Clear();
        Game.Save.SelectedInventoryWeaponInfos.AddRange(items);
        Game.Save.SavedInventoryWeaponInfos.RemoveAll(items.Contains);
        inventory.NeedToRecreateWeapons = true;
        Game.Do(() => Game.Get<WeaponStatsUpdatedSignal>().Dispatch(true));
    }

    /// <summary>Gives the current weapon exactly these traits, and takes away its own chance of a critical hit.</summary>
    public void Trait(params ItemTrait[] traits)
    {
        Weapon.Info.GetLevelInfo(0)!.WeaponStats.Single(stat => stat.Type == WeaponStatType.CritChance).Value = 0;
        Weapon.UpdateStats(0, [.. traits]);
    }

    /// <summary>Equips one more piece of gear with exactly these traits.</summary>
    public void Wear(params ItemTrait[] traits)
    {
        var uniqueId = Game.Get<InventoryManager>().GetUniqueItemId();
        Game.Save.SelectedInventoryEquipmentInfos.Add(new() { Id = "DogTags", Type = InventoryItemType.Accessory, UniqueId = uniqueId });
        TraitsManager.Instance.WorkingTraitsByUniqueId[uniqueId] = [.. traits];
    }

    /// <summary>Lets the soldier fire once at what is in range, and waits until nothing flies any more.</summary>
    public void FireOnce()
    {
        PullTrigger();
        Game.WaitUntil(() => Flying.Count == 0 && BulletsManager.Instance.ActiveBulletsToAddOnNextFrame.Count == 0, 20);
    }

    public void PullTrigger()
    {
        var hasFired = false;
        Weapon.OnShootSignal.AddOnce(() => (hasFired, Debugger.I.EnableShooting) = (true, false));
        Debugger.I.EnableShooting = true;
        Game.WaitUntil(() => hasFired, 5);
    }

    /// <summary>Fires a bullet from above the soldier's feet along +z, as a tower or an enemy would.</summary>
    public IBulletNew Launch(BulletType type, IAttackable? target, TypeOfObjectToDamage victim = TypeOfObjectToDamage.Enemy)
    {
        var muzzle = new Node("Muzzle").At(Soldier.Node.Position + Vectors.Up);
        var source = victim == TypeOfObjectToDamage.Enemy ? DamageSourceType.Tower : DamageSourceType.Enemy;
        Game.Do(() => Game.Get<SpawnBulletSignal>().Dispatch(new SpawnBulletModel(type, ShootFxType.None, target, muzzle, source, victim)));
        return BulletsManager.Instance.ActiveBullets[^1];
    }

    public void Clear()
    {
        Arena.Enemies.ForEach(Arena.Kill);
        Game.Wait(1.5f);
        Shots.Clear();
    }

    public sealed record Shot(float Time, BulletType Bullet, ShootFxType Flash, Vector3 Spot);
}
