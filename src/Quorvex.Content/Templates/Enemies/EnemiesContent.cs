/*
 * Registers node builders under the addresses by which enemies and their props are asked for.
 * Register passes delegates rather than finished nodes, and each run of an enemy's builder makes a
 * new blueprint. Real enemies and placeholders start from the same switch in Blueprint: the first
 * call Build on the result, the second take only its model and idle animation.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>Files every kind of enemy with its placeholders, ragdolls and props, and the levels table.</summary>
public sealed class EnemiesContent : IContentPack
{
    public void Register()
    {
        foreach (var type in Enum.GetValues<EnemyType>())
            Add(type, type == EnemyType.Rocket ? Missiles.Launcher : () => Blueprint(type).Build());

        // Types may share a placeholder address. DistinctBy keeps the first type in enum order for
        // each address, so one template is filed per address and it shows that type's model.
        foreach (var type in Enum.GetValues<EnemyType>().DistinctBy(EnemiesManager.GetFakeEnemyAddressIdFromRealEnemyType))
            Assets.AddTemplate(EnemiesManager.GetFakeEnemyAddressIdFromRealEnemyType(type), () => Placeholder(type));

        Add(Prefabs.DefaultEnemy_Ragdoll, InfantryKinds.Ragdoll);
        Add(Prefabs.SpiderLvl1_Ragdoll, () => SpiderKinds.Ragdoll(EnemyType.Spider_Lvl_1));
        Add(Prefabs.SpiderLvl2_Ragdoll, () => SpiderKinds.Ragdoll(EnemyType.Spider_Lvl_2));
        Add(Prefabs.AirlandingParachute, EnemyProps.Parachute);
        Add(Prefabs.ParachuteWithStand, EnemyProps.Platform);
        Add(Prefabs.UndergroundBarrack, EnemyProps.Drill);
        Add(Prefabs.UIParticleSystem, EnemyProps.DamageNumber);
        Add(ThrowingWeaponType.Grenade, EnemyProps.Grenade);
        PresetLibrary.AddLevels(LevelTable.PresetId, LevelTable.Expand);
    }

    private static void Add<T>(T key, Func<Node> build) where T : struct, Enum => Assets.AddTemplate(EnumHelper.ToDescription(key), build);

    /// <summary>
    /// A type with no case here becomes infantry, so a new machine needs its own arm.
    /// </summary>
    private static EnemyBlueprint Blueprint(EnemyType type) => type switch
    {
        EnemyType.Spider_Lvl_1 or EnemyType.Spider_Lvl_2 or EnemyType.Spider_Lvl_3 => SpiderKinds.Of(type),
        EnemyType.Lvl_4 or EnemyType.Lvl_5 or EnemyType.LandmarkTank => VehicleKinds.Tank(type),
        EnemyType.EnemiesCar_Lvl_1 => VehicleKinds.Jeep(),
        EnemyType.BTREnemy => VehicleKinds.Carrier(),
        EnemyType.EnemyMLRS => VehicleKinds.RocketTruck(),
        EnemyType.EnemyCarl => VehicleKinds.Mortar(),
        EnemyType.Heli => CraftKinds.Helicopter(),
        EnemyType.Plane => CraftKinds.Plane(),
        EnemyType.BossBalloon => CraftKinds.Airship(),
        EnemyType.Ship_Lvl_1 or EnemyType.Ship_Lvl_2 => CraftKinds.Boat(type),
        _ => InfantryKinds.Of(type),
    };

    /// <summary>The kind's own model, idling, with none of its behaviour.</summary>
    private static Node Placeholder(EnemyType type)
    {
        var kind = Blueprint(type);
        // Crowd kinds are moved by a bare clip player and the rest by an animator. One of the two
        // must be present, or this throws.
        var crowdPlayer = (kind.Animator as BaseEnemyBakedAnimator)?.player;
        (crowdPlayer ?? kind.Animator.animator)!.Play(EnemyAnimations.IsIdle, Rng.Decor.Value());
        // The placeholder does not get the death component, so the objects listed there have to be
        // hidden here.
        kind.Death.objectsToDisable.ForEach(dust => dust.SetActive(false));
        return new Node("Placeholder " + type).Holding(kind.Model).With(new FakeEnemy
        {
            Type = type,
            Player = crowdPlayer,
            Animator = kind.Animator.animator,
            EventDecorations = kind.EventDecorations,
        });
    }
}
