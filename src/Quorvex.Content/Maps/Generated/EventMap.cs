namespace Quorvex.Content.Maps.Generated;

/// <summary>
/// The special event's map: a generated level whose layout, strength and pay come from the difficulty the player chose.
/// Its waves are written for early states, as the event opens long before the generated levels do.
/// </summary>
public sealed class EventMap : IContentPack
{
    public const string SceneName = "EventMap";
    public const string HardLayouts = "Levels/EventFields";

    private const int Difficulties = 10;
    private const int HomeOrder = 80;
    private const int WaveOrder = 6;

    /// <summary>The difficulties from which the harder layouts, with more barracks and a boss, are drawn.</summary>
    private const int FirstHardLayout = 5;

    public void Register() => Assets.AddScene(SceneName, Build);

    /// <summary>Each difficulty a little stronger and dearer than the last, and paying more for it.</summary>
    public static List<EventDifficultyInfo> DifficultyInfos() =>
    [
        .. Enumerable.Range(0, Difficulties).Select(level => new EventDifficultyInfo
        {
            EnemiesHpMultiplier = 1 + 0.2f * level,
            EnemiesSpeedMultiplier = 1 + 0.03f * level,
            TowerPricesMultiplier = 1 + 0.05f * level,
            FieldsAsset = level < FirstHardLayout ? GeneratedMap.Layouts : HardLayouts,
            EnemiesRewardSoft = 60 + 20 * level,
            EnemiesRewardHard = 6 + 2 * level,
            WinRewardBalls = 40 + 10 * level,
            WinRewardGifts = 4 + level,
            WinRewardSoft = 300 + 100 * level,
        }),
    ];

    private static Node Build()
    {
        var scene = GeneratedMap.BuildScene(CampaignMaps.EventLevelId, ("EventHome", HomeOrder), WaveOrder, GeneratedMap.Difficulty(), GeneratedMap.Layouts);
        scene.Map.Name = "Event level";
        var enemy = scene.Generator.EnemiesState;
        return scene.Map.With(new EventEnemyStatesMap
        {
            generator = scene.Generator,
            eventDifficultyInfos = DifficultyInfos(),
            minMaxMapStateOrders = (enemy.Order, enemy.Order),
            pathSpline = scene.Generator.PathSpline,
            mapWater = scene.Water,
            playerState = scene.Generator.PlayerState,
            propsContainer = scene.Generator.PropsContainer,
            enemyStatesContainer = scene.States,
            initTutorias = false,
            stateViews = [enemy],
        });
    }
}
