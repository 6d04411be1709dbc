/*
 * Assembles a still scene from an island mesh, a flag, three posed figures and three coins. Island
 * draws the ground with its top at height 0, and Build stands the figures and the flag on it by
 * hand-set positions. Figure is the shared route to a posed soldier, which Raider narrows to a
 * running enemy.
 */
namespace Quorvex.Content.Models;

/// <summary>The picture on the loading screen: the soldier holding a patch of captured ground against the men across the border.</summary>
public static class TitleDiorama
{
    public static readonly PortraitAngle Angle = new(180, 27);

    /// <summary>
    /// Points are x and z. Both grounds use this same line, so they meet without a gap. It runs
    /// from -z to +z, and each coast carries on from its +z end back to its start; reversing one
    /// list would make that outline cross itself.
    /// </summary>
    private static readonly Vector2[] Border = [new(1.1f, -3.5f), new(0.7f, -1.6f), new(1.3f, 0.4f), new(0.6f, 2), new(0.9f, 3.7f)];
    private static readonly Vector2[] OurCoast = [new(-1.6f, 3.8f), new(-3.7f, 2.5f), new(-4.4f, 0.2f), new(-3.6f, -2.3f), new(-1.5f, -3.6f)];
    private static readonly Vector2[] TheirCoast = [new(2.9f, 3), new(4.3f, 1.2f), new(4.3f, -1.2f), new(3.1f, -2.9f)];

    /// <summary>
    /// Yaw 0 faces +z, so 128 turns the soldier towards +x, across the border, and 235 and 215 turn
    /// the raiders towards -x at him. All three also face partly towards -z.
    /// </summary>
    public static Node Build() => new Node("Diorama").Holding(
        Model.Of("Title/Island", Island),
        Flags.Hoisted(Flags.Ours(), 3.6f).At(-2.5f, 0, 1.7f).Scaled(1.35f),
        Figure(HumanoidLook.Ours, Sidearms.Minigun, HumanoidClips.Aim("Aim", WeaponHold.Rifle)).At(-1.3f, 0, -1.3f).Turned(0, 128, 0).Scaled(2.3f),
        Raider().At(2.7f, 0, -1.3f).Turned(0, 235, 0).Scaled(1.4f),
        Raider().At(1.7f, 0, 1.6f).Turned(0, 215, 0).Scaled(1.3f),
        Coin(-3.1f, -1.6f, 20),
        Coin(0.1f, -2.8f, -25),
        Coin(-2.2f, -2.7f, -10));

    /// <summary>
    /// The road lies at 0.04, just above the ground's top at 0, because surfaces in one plane would
    /// flicker. It crosses the border, so it is drawn after and apart from both grounds.
    /// </summary>
    private static void Island(MeshBuilder m) => m
        .Extrude(Palette.CapturedGround, [.. Border, .. OurCoast], -1.1f, 0, Palette.Cliff, bevel: 0.1f)
        .Extrude(Palette.EnemyGround, [.. Border, .. TheirCoast], -1.1f, 0, Palette.Cliff, bevel: 0.1f)
        .Strip(Palette.Road, [new(-3.95f, 0.04f, -1), new(-1.5f, 0.04f, -1.3f), new(1.4f, 0.04f, -0.5f), new(4.25f, 0.04f, -0.4f)], 1.4f)
        .Add(Props.Of(Prop.Pine), new(-0.6f, 0, 2.8f), scale: 1.2f)
        .Add(Props.Of(Prop.Pine, 1), new(-3.5f, 0, 1), scale: 0.85f)
        .Add(Props.Of(Prop.Cactus), new(3.5f, 0, 1.7f))
        .Add(Props.Of(Prop.Rock), new(1.8f, 0, -2.5f), scale: 0.7f);

    /// <summary>
    /// Phase 0.25 takes the run a quarter of the way through its clip, where the soldier's aim uses
    /// the start. Each call makes a new figure, so the two raiders can be placed and scaled
    /// separately.
    /// </summary>
    private static Node Raider() => Figure(HumanoidLook.Theirs, Sidearms.Rifle, HumanoidClips.Run("Run", WeaponHold.Rifle), phase: 0.25f);

    private static Node Figure(HumanoidLook look, Mesh weapon, Clip pose, float phase = 0) => new Humanoid(look, weapon).Posed(pose, phase);

    private static Node Coin(float x, float z, float yaw) =>
        Model.Of(CurrencyModels.Of(ItemType.Currency_Soft), Material.Outlined).At(x, 0.45f, z).Turned(20, yaw, 0).Scaled(0.8f);
}
