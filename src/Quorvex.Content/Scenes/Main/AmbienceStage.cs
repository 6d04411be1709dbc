/*
 * Hangs three things under the stage's world: a camera shaker tied to the soldier's shot, a
 * graphics quality view, and the weather. The weather joins trigger zones over the snowy
 * territories of two continents to one snow effect that follows the soldier's look target. Two
 * further layers of snow are children of that effect and are listed by quality level.
 */
using static Quorvex.Game.Services.Quality.QualityPresetChanger;

namespace Quorvex.Content.Scenes.Main;

/// <summary>The camera's shake, the snow and the graphics setting. Built after the cameras.</summary>
public static class AmbienceStage
{
    /// <summary>Neighbouring zones keep apart, so that the soldier has left one before he enters the next.</summary>
    private const float ZoneInset = 1.5f;

    private const float ZoneHeight = 4;

    public static void Build(MainStage stage)
    {
        // Needs the soldier's shot, his view and his look target already set in the common
        // options, so the soldier and the cameras come first.
        var shot = stage.Common.PlayerVirtualCamera.Require<VirtualCamera>();
        stage.World.Holding(
            new Node("Camera shaker").With(new CameraShakerView { virtualCamera = shot }),
            new Node("Graphics quality").With(new GraphicsQualityView()),
            Weather(stage.Common.PlayerCameraLookTarget, stage.Common.PlayerView.Node.Layer));
    }

    /// <summary>Snow over the ground that the game's camera sees round the node.</summary>
    public static ParticleEffect Snowfall(float rate, float size) => new(new ParticleSpec(ParticleShapes.Dot, Recipes.Bright)
    {
        Rate = rate,
        Life = (3, 4),
        Offset = new(0, 8, 0),
        Area = new(12, 2, 18),
        Direction = new(0.3f, -1, 0),
        Angle = (0, 14),
        Speed = (1.9f, 2.7f),
        Size = (size * 0.6f, size),
        Sizes = [0, 1, 1, 1, 1, 1, 0],
        Facing = ParticleFacing.Camera,
    })
    { Loop = true, PlayOnEnable = false };

    /// <summary>
    /// The zones come first because the view collects their trigger senders by searching the two
    /// parents. Only the middle snowfall is handed to the view; the fine and heavy ones move with
    /// it as its children.
    /// </summary>
    private static Node Weather(Node followed, int soldierLayer)
    {
        var (usa, europe) = (Zones(CampaignAtlas.Usa, soldierLayer), Zones(CampaignAtlas.Europe, soldierLayer));
        var (fine, heavy) = (new Node("Fine snow").With(Snowfall(70, 0.12f)), new Node("Heavy snow").With(Snowfall(25, 0.3f)).Inactive());
        var sky = new Node("Snow").With(Snowfall(55, 0.22f), out var snow).With(new Follower(followed)).Holding(fine, heavy);
        return new Node("Weather").Holding(usa, europe, sky).With(
            new WeatherEffectView
            {
                USAParent = usa,
                EUParent = europe,
                weatherZonesUSA = usa.FindAll<TriggerEventsSender>(),
                weatherZonesEU = europe.FindAll<TriggerEventsSender>(),
                particles = [snow],
            },
            new QualityPresetChanger
            {
                presetInfos = [Showing(QualityPresetType.Low), Showing(QualityPresetType.Default, fine),
                    Showing(QualityPresetType.High, fine, heavy)],
            });
    }

    /// <summary>
    /// Lists the nodes to be active at a level. With no targets, as for the low level, the list is
    /// empty.
    /// </summary>
    private static QualityPresetInfo Showing(QualityPresetType level, params Node[] targets) =>
        new(level, [.. targets.Select(target => new QualityPresetParam(QualityPresetParamType.SetActive, target))]);

    /// <summary>
    /// One trigger for each snowy territory, which detects the soldier's layer alone. A continent
    /// without snow gives a node with no children.
    /// </summary>
    private static Node Zones(Continent continent, int soldierLayer) => new Node(continent.Name + " weather").Holding(
        from land in continent.Territories
        where land.Region == Countryside.Snow
        select new Node(land.Id + " snow").At(0, ZoneHeight, 0).With(new TriggerEventsSender(), new PolygonCollider
        {
            // Each corner is inset by its index, so two zones along a shared border end up 3 units
            // apart, 1.5 from either side.
            Points = [.. land.Outline.Points.Select((_, i) => land.Outline.Inset(i, ZoneInset))],
            Depth = ZoneHeight + 1,
            IsTrigger = true,
            Detects = LayerMask.Of(soldierLayer),
        }));

    /// <summary>
    /// Copies the position and not the rotation, so the snow does not turn with the soldier as a
    /// child of his node would.
    /// </summary>
    private sealed class Follower(Node followed) : Component
    {
        protected override void OnLateUpdate() => Node.Position = followed.Position;
    }
}
