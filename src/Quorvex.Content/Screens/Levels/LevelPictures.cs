/*
 * Renders small scenes of models into sprites for the win, lose and tutorial popups. Each property
 * gives Picture a function that sets figures and props on an Island, and Portrait turns that scene
 * into an image. The sprites are static, so they are made once and shared by every popup that
 * shows them. Static initializers run from top to bottom, so Angle has to stay above the
 * properties, or Picture would read it before it is set.
 */
namespace Quorvex.Content.Screens.Levels;

/// <summary>The small dioramas that illustrate the popups of a level and its tutorials.</summary>
public static class LevelPictures
{
    private const int Pixels = 512;

    // The portrait looks from the front, so everything here faces +z.
    private static readonly PortraitAngle Angle = new(18, 20);

    public static Sprite Victory { get; } = Picture("Victory", () => Island(Palette.CapturedGround).Holding(
        Flags.Hoisted(Flags.Ours(), 3).At(0.9f, 0, -0.5f),
        Soldier(HumanoidClips.Salute("Salute"), 0.5f).At(-0.3f, 0, 0.5f),
        Model.Of(Props.Of(Prop.Pine)).At(-1.7f, 0, -0.8f).Scaled(0.8f),
        Model.Of(Props.Of(Prop.Flowers)).At(1.5f, 0, 0.9f)));

    public static Sprite Defeat { get; } = Picture("Defeat", () => Island(Palette.EnemyGround).Holding(
        Flags.Hoisted(Flags.Theirs(), 3).At(1.1f, 0, -0.7f),
        Soldier(HumanoidClips.Stunned("Stunned"), 0.3f).At(-0.2f, 0, 0.6f),
        Model.Of(Props.Of(Prop.DeadTree)).At(-1.7f, 0, -0.8f).Scaled(0.8f),
        Model.Of(Props.Of(Prop.Rock)).At(1.6f, 0, 0.9f).Scaled(0.6f)));

    public static Sprite Crossing { get; } = Picture("Crossing", () => Island(Palette.Sea).Holding(
        new ShipHull(3.2f, 4.5f, 7).Build(out _, out _).Turned(0, -70, 0).At(0.3f, 0.4f, 0).Scaled(0.36f),
        Soldier(HumanoidClips.Salute("Salute"), 0.5f).At(0, 0.4f, 0)));

    public static Sprite SeaDefeat { get; } = Picture("SeaDefeat", () => Island(Palette.Sea).Holding(
        // Listing, as a ship that has lost its fight.
        new ShipHull(3.2f, 4.5f, 7).Build(out _, out _).Turned(8, -70, 10).At(0.3f, 0.3f, 0).Scaled(0.36f),
        Soldier(HumanoidClips.Stunned("Stunned"), 0.3f).At(-0.2f, 0.4f, 0.3f).Scaled(0.7f)));

    /// <summary>
    /// The negative turns point all three runners toward -x. The soldier is ahead at x -1.2 and the
    /// enemies follow at 0.9 and 1.7, so the still reads as a chase.
    /// </summary>
    public static Sprite Collision { get; } = Picture("Collision", () => Island(Palette.EnemyGround).Holding(
        Soldier(HumanoidClips.Run("Run", WeaponHold.Rifle), 0.25f).At(-1.2f, 0, 0.5f).Turned(0, -45, 0),
        Enemy().At(0.9f, 0, 0).Turned(0, -55, 0),
        Enemy().At(1.7f, 0, -1).Turned(0, -55, 0)));

    public static Sprite Landmark { get; } = Picture("Landmark", () => Island(Palette.CapturedGround).Holding(
        Model.Of(Props.Of(Prop.Ruin)).At(0, 0, -0.9f).Turned(0, 180, 0),
        Flags.Hoisted(Flags.Theirs(), 3).At(0.1f, 0, 0.2f),
        Soldier(HumanoidClips.Aim("Aim", WeaponHold.Rifle), 0).At(-1.4f, 0, 1).Turned(0, 70, 0),
        Enemy().At(1.5f, 0, 1).Turned(0, -70, 0)));

    private static Sprite Picture(string name, Func<Node> build) => new(Portrait.Of(build, Pixels, Angle), name);

    /// <summary>
    /// Keep what stands here within 2.7 of the centre: the pine of Victory, at (-1.7, -0.8), is
    /// about 1.9 out. The ground colour is part of the key because the top and the side both depend
    /// on it.
    /// </summary>
    private static Node Island(Color ground) => Model.Of(("Pictures/Island", ground), island => island
        .Extrude(ground, Outline.Circle(2.7f, 12), -0.5f, 0, ground == Palette.Sea ? Palette.OursDark : Palette.Cliff, bevel: 0.08f));

    /// <summary>
    /// The phase picks the moment of the clip at which the figure is frozen. Callers place and turn
    /// the outer node, which leaves the posed humanoid inside it untouched.
    /// </summary>
    private static Node Soldier(Clip clip, float phase) => new Node("Soldier").Holding(new Humanoid(HumanoidLook.Ours, Sidearms.Rifle).Posed(clip, phase));

    private static Node Enemy() => new Node("Enemy").Holding(new Humanoid(HumanoidLook.Theirs).Posed(HumanoidClips.Run("Run"), 0.25f));
}
