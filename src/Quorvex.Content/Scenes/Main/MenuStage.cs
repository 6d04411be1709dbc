/*
 * Builds the scenery of the menu and fills the menu's share of the InitializeOptions: the sign,
 * the island, the clouds, the jets and the lists of nodes to switch when the menu or a level
 * starts. Build needs the camp follower in the common options and the HUD's nodes, so it runs
 * after the areas that supply them. The pieces start inactive and wait for those lists. Clouds and
 * jets move by clips, which place their nodes directly from a phase that runs from 0 to 1.
 */
namespace Quorvex.Content.Scenes.Main;

/// <summary>What the main scene shows only under the menu: clouds, jets, the state's name and the camp's marker.</summary>
public static class MenuStage
{
    /// <summary>
    /// The lowest height of a cloud point: Points adds i % 3, which staggers them over 24, 25 and
    /// 26.
    /// </summary>
    private const float CloudHeight = 24;
    /// <summary>
    /// Used for the points and for the hidden clouds alike, so there is one small cloud to each of
    /// these points.
    /// </summary>
    private const int CloudPoints = 12;
    /// <summary>
    /// Half the length of a flight, which runs from -70 to 70 along the flight's own Z axis.
    /// </summary>
    private const float JetPath = 70;

    public static void Build(MainStage stage)
    {
        var options = stage.Initialize;
        stage.AddOptions(new MenuPagesOptions { MenuPagesConfigs = MenuPages.Configs() });
        var sign = NameSign(out options.MenuStateNameLocalize, out options.MenuWavesAmountText);
        // The second disc is 0.5 smaller and 0.06 thicker than the white one, so it shows on top
        // and leaves a white rim around itself.
        var island = Model.Of("Menu/Camp island", disc => disc.Cylinder(Palette.White, default, 5, 0.12f, 24).Cylinder(Palette.OursLight, default, 4.5f, 0.18f, 24));
        options.PlayerCampIsland = island.Inactive().Under(stage.Common.CampFollower.Node).Require<Renderer>();
        options.MenuClouds = Clouds();
        options.MenuJets = Jets();
        stage.World.Holding(sign, options.MenuClouds.Node, options.MenuJets.Node);

        Node[] menuOnly = [sign, island];
        Node[] levelOnly = [stage.Hud.Canvas, stage.Hud.Indicators];
        // The entries for a level's start leave out the clouds and jets, so they are not cut off
        // there; the clouds have a Disappear clip for leaving the view.
        options.MenuStartActivatingInfos.AddRange([.. Switch([.. menuOnly, options.MenuClouds.Node, options.MenuJets.Node], true), .. Switch(levelOnly, false)]);
        options.LevelStartActivatingInfos.AddRange([.. Switch(menuOnly, false), .. Switch(levelOnly, true)]);
    }

    /// <summary>
    /// Only describes the switching: a node keeps its state until the list that holds its entry is
    /// applied.
    /// </summary>
    private static IEnumerable<InitializeActivatingInfo> Switch(Node[] nodes, bool active) =>
        nodes.Select(node => new InitializeActivatingInfo { TargetObject = node, IsActive = active });

    /// <summary>
    /// At a scale of 0.04 the 600 by 500 rectangle measures 24 by 20 units in the world. The square
    /// turned by 45 degrees comes before the card, which covers its upper part and leaves a corner
    /// pointing down.
    /// </summary>
    private static Node NameSign(out LocalizedLabel name, out Label waves) => new Node("State sign")
        .Inactive()
        .Scaled(0.04f)
        .With(new UiRect { SizeDelta = new(600, 500) }, new Canvas { InWorld = true, OnTop = true, Order = 20 }, new Billboard())
        .Holding(
            Boxes.Of(54, 54).Backed(Skin.Plate(Skin.Card.Darker(0.3f))).Turned(0, 0, 45).Astride(Align.Center, 0, 62),
            Panels.Card(468, 168).Astride(Align.Center, 0, 144),
            Texts.Term(LocalizedLabel.NoTerm, 54, 420).Astride(Align.Center, 0, 178).Grab(out name),
            Texts.Term(LocalizedLabel.NoTerm, Texts.Body, 420).Colored(Skin.Gold).Astride(Align.Center, 0, 118).Grab(out waves));

    private static MenuClouds Clouds()
    {
        var root = new Node("Menu clouds").Inactive();
        List<Node> drifts = [root.AddChild("Drift"), root.AddChild("Drift")];
        var big = Enumerable.Range(0, 2).Select(seed => Cloud(seed).Scaled(1.5f).Under(drifts[seed])).ToList();
        // Drift sways the two parents in opposite directions: at a phase of 0.25 they stand at 1.5
        // and -1.5, and at 0 and 1 both are back at 0, so the loop has no jump. Appear goes from
        // height 60 and threefold width down to rest, which is just where Drift takes over.
        var animator = new Animator(
                Clip.Driving("Drift", 14, phase => Drift(float.SinPi(2 * phase) * 1.5f, 0), loops: true),
                Clip.Driving("Appear", 1.2f, phase => Drift(0, 1 - Ease.OutCubic.Evaluate(phase))),
                Clip.Driving("Disappear", 0.8f, phase => Drift(0, Ease.InQuad.Evaluate(phase))))
            .OnTrigger("Appear")
            .OnTrigger("Disappear")
            .AtEnd("Appear", "Drift");
        return root.With(animator).Add(new MenuClouds
        {
            animator = animator,
            possibleParents = drifts,
            bigClouds = big,
            minCloundsCount = 6,
            cloudsContainer = root.AddChild("Clouds").Holding(Enumerable.Range(0, CloudPoints).Select(seed => Cloud(seed % 4).Inactive())),
            pointsContainer = Points(CloudPoints, 16, 9).Under(root),
            bigCloudsPointsContainer = Points(4, 19, 24).Under(root),
        });

        // The clouds part by spreading outwards and shrinking into the height.
        void Drift(float sway, float parted)
        {
            foreach (var (index, drift) in drifts.Index())
                drift.At(index == 0 ? sway : -sway, parted * 60, 0).Scaled(1 + parted * 2, 1, 1 + parted * 2);
        }
    }

    /// <summary>Two rows along the sides of the view, which leave its middle clear.</summary>
    private static Node Points(int count, float side, float spacing) => new Node("Points").Holding(Enumerable.Range(0, count).Select(i =>
        new Node("Point").At((i % 2 * 2 - 1) * (side + i % 3 + i * 0.2f), CloudHeight + i % 3, (i - count / 2f) * spacing / 2 - 9)));

    /// <summary>
    /// The seed shifts the two side lumps along Z, the left from 0.3 to -0.3 and the right from
    /// -0.4 to 0.35 over the seeds 0 to 3, so the four shapes differ in outline too.
    /// </summary>
    private static Node Cloud(int seed) => Model.Of(("Menu/Cloud", seed), cloud => cloud
        .Lump(Color.White, default, new(2.6f, 1.5f, 2), seed, 8, 0.08f)
        .Lump(Color.White, new(-2.5f, -0.4f, 0.3f - seed * 0.2f), new(1.8f, 1.1f, 1.5f), seed + 1, 8, 0.08f)
        .Lump(Color.White, new(2.3f, -0.3f, seed * 0.25f - 0.4f), new(1.9f, 1.2f, 1.4f), seed + 2, 8, 0.08f));

    private static MenuJets Jets()
    {
        var root = new Node("Menu jets").Inactive();
        return root.Add(new MenuJets { jets = [Flight(1).Under(root).Require<Animator>(), Flight(3).Under(root).Require<Animator>()], angles = [35, 140, 215, 320] });
    }

    private static Node Flight(int planes)
    {
        // A wedge by integer division: jet 0 leads at the origin, jet 1 flies at X 3.5 and jet 2
        // at X -3.5, both 3.5 behind it.
        var wing = new Node("Wing").Inactive().Holding(Enumerable.Range(0, planes).Select(i => Jet().At((i + 1) / 2 * (i % 2 * 7 - 3.5f), 0, (i + 1) / 2 * -3.5f)));
        // Shows the wing while it crosses and hides it when the phase reaches 1. The animator sits
        // on the outer node, because on the wing it would be switched off together with it.
        var fly = Clip.Driving("Show", 4.5f, phase => wing.At(0, 16, (phase * 2 - 1) * JetPath).SetActive(phase < 1));
        return new Node("Flight").Holding(wing).With(new Animator(new Clip("Idle", 1), fly).OnTrigger("Show"));
    }

    /// <summary>
    /// The nose tapers towards +Z, the direction in which the Show clip moves the wing.
    /// </summary>
    private static Node Jet() => Model.Outlined("Menu/Jet", jet => jet
        .Rod(Palette.White, new(0, 0, -1.7f), new(0, 0, 1), 0.4f, 8)
        .Rod(Palette.Ours, new(0, 0, 1), new(0, 0, 2.2f), 0.4f, 8, endRadius: 0.04f)
        .Ball(Palette.Glass, new(0, 0.32f, 0.6f), new Vector3(0.24f, 0.24f, 0.6f))
        .Box(Palette.Ours, new(0, 0.6f, -1.35f), new(0.1f, 0.8f, 0.6f))
        .Mirror(side => side.Wing(Palette.Ours, new(0.2f, 0, 0), 1.7f, 1.5f, 1).Wing(Palette.Ours, new(0.2f, 0, -1.35f), 0.7f, 0.6f, 0.4f)));
}
