/*
 * Assembles a complete landmark for a state and gives its parts to the LandmarkView that runs it.
 * For asks LandmarkTable which landmark the state has, Build sets the monument among square, flag,
 * ring, panels and attack points, and the result stays switched off until revealed. Monument makes
 * the bare model alone, which the reward popup also uses for its portrait. Each id in the table
 * therefore needs a case there, or building its state throws.
 */
namespace Quorvex.Content.Landmarks;

/// <summary>A landmark as it stands on the map: the monument at the back of a paved square, its flag, its ring and its panels.</summary>
public static class LandmarkSite
{
    /// <summary>
    /// The ring's radius; the paving is measured from it, so both grow together.
    /// </summary>
    private const float Radius = 4.2f;
    private const int AttackPoints = 5;

    private static readonly Vector3 MonumentPlace = new(0, 0, 1.5f);

    /// <summary>The landmark of that state, switched off until it is revealed; null if the state has none.</summary>
    public static Node? For(string stateId) => LandmarkTable.IdIn(stateId) is { } id ? Build(id).Inactive() : null;

    /// <summary>
    /// The sails are modelled lying level; the turn of -68 degrees raises them to 22 short of
    /// upright, and they then spin about their own axis as a child of the mill.
    /// </summary>
    public static Node Monument(string id) => id switch
    {
        "delicate_arch" => Model.Of(id, AmericanLandmarks.DelicateArch),
        "mount_rushmore" => Model.Of(id, AmericanLandmarks.MountRushmore),
        "launch_pad" => Model.Of(id, AmericanLandmarks.LaunchPad),
        "statue_of_liberty" => Model.Of(id, AmericanLandmarks.StatueOfLiberty),
        "big_ben" => Model.Of(id, EuropeanLandmarks.BigBen),
        "windmill" => Model.Of(id, EuropeanLandmarks.Windmill).Holding(
            Model.Of("windmill/Sails", EuropeanLandmarks.MillSails).At(EuropeanLandmarks.MillHub).Turned(-68, 0, 0).Spinning(0, 35, 0)),
        "leaning_tower" => Model.Of(id, EuropeanLandmarks.LeaningTower),
        "parthenon" => Model.Of(id, EuropeanLandmarks.Parthenon),
        _ => throw new ArgumentException($"There is no model of the landmark '{id}'.", nameof(id)),
    };

    private static Node Build(string id)
    {
        var monument = Monument(id).At(MonumentPlace).With(new BoxCollider
        {
            IsSolid = true,
            Size = new(4, 3, 2.6f),
            Center = new(0, 1.5f, 0),
        }).With(new SeeThroughBeforeSoldier { radius = 3.2f });
        // Width and depth are full after the first 30 percent, about 0.42 of the 1.4 seconds,
        // while the height starts at 10 percent and takes until the end, so the monument shoots up
        // from a flat base. Only the monument is scaled; the square and the panels keep their
        // size.
        var rise = Clip.Driving("Rise", LandmarkTable.RevealSeconds, phase =>
            monument.Scaled(Clip.Stretch(phase, 0, 0.3f, Ease.OutBack), Clip.Stretch(phase, 0.1f, 1, Ease.OutBack),
                Clip.Stretch(phase, 0, 0.3f, Ease.OutBack)));
        // Integer division centres the row: five points give x = -2 to 2. An even count would sit
        // off centre, four giving -2 to 1. The list keeps the nodes held below and those given to
        // the view the same.
        var points = Enumerable.Range(0, AttackPoints).Select(i => new Node("Attack point").At(i - AttackPoints / 2, 0, -3)).ToList();
        var (infoPanel, timerPanel) = (LandmarkScreens.InfoPanel(), LandmarkScreens.TimerPanel());

        return new Node("Landmark " + id)
            .Holding(
                Model.Of("Landmark/Square", Square, Material.Ground),
                monument,
                CaptureFlag.Build(1.5f).At(2.3f, 0, -2.1f).Keep(out var flag),
                Pads.Dashes(Radius, Palette.Coin, 20, 0.22f).Spinning(0, 14, 0).Keep(out var ring),
                Recipes.Looping(Recipes.Rising(ParticleShapes.Bang, Palette.Spark, 3, 0.35f) with { Rate = 6, Burst = 0 })
                    .Keep(out var sparkles),
                infoPanel.Node,
                timerPanel.Node)
            .Holding(points)
            .With(new Animator(rise) { KeepsState = true })
            .With(new LandmarkView
            {
                landmarkInfoId = id,
                infoPanel = infoPanel,
                timerPanel = timerPanel,
                landmarkFlag = flag.Require<StateFlag>(),
                landmarkCircle = ring,
                capturedParticles = sparkles,
                landmarkAttackPoints = points,
            });
    }

    /// <summary>
    /// The upper disc is smaller and slightly higher, which leaves a stone rim 0.25 wide and keeps
    /// the two from flickering through each other.
    /// </summary>
    private static void Square(MeshBuilder square) => square
        .Disc(Palette.Stone, new(0, 0.02f, 0), Radius - 0.3f)
        .Disc(Palette.Concrete, new(0, 0.035f, 0), Radius - 0.55f);
}
