/*
 * Builds a barrack from its list of spawn stages. Look picks one of four models, and Build sets a
 * launcher beside it for each rocket stage, adds the spawn points and the gauge, and wires them
 * into an EnemyBarrackView. The mesh methods draw the models around a shared origin with the front
 * towards +z; Hut, Hangar and Bunker share Door, whose place has to agree with the spawn point
 * through DoorZ.
 */
namespace Quorvex.Content.Templates.EnemyStates;

/// <summary>
/// The buildings that waves come out of. The look tells the player what to expect: a tent, a hut, a hangar or a boss's bunker.
/// </summary>
public static class BarrackBuildings
{
    /// <summary>
    /// The front face of the door frame. The spawn point lies 0.3 behind it, at z = 1, so units
    /// start inside the doorway.
    /// </summary>
    private const float DoorZ = 1.3f;

    private static readonly EnemyType[] Vehicles =
    [
        EnemyType.Lvl_4, EnemyType.Lvl_5, EnemyType.EnemiesCar_Lvl_1, EnemyType.BTREnemy, EnemyType.EnemyMLRS, EnemyType.EnemyCarl,
        EnemyType.Heli, EnemyType.Plane,
    ];

    /// <summary>
    /// Its door faces +z. The stages choose the look and the number of rockets, and are the barrack's own until a table replaces them.
    /// </summary>
    public static Node Build(List<BarrackSpawnStage> stages)
    {
        var building = Look(stages);
        // Here i counts only rocket stages, and i / 2 is whole-number division: 0 and 1 stand on
        // either side at z = -0.6, 2 and 3 a step back at -1.6. ToList matters because rockets is
        // read twice below, and a lazy query would build a second set of launchers.
        var rockets = stages.Where(stage => stage.IsRocket)
            .Select((_, i) => Missiles.Launcher().At(i % 2 == 0 ? 2.3f : -2.3f, 0, -0.6f - i / 2)).ToList();
        List<Node> hideouts = [Hideout(-2.4f, 1.6f), Hideout(2.4f, 1.6f), Hideout(-1.4f, 2.8f), Hideout(1.4f, 2.8f)];
        // The sine goes 0, 1, 0 over the clip, so halfway the building is 1.07 wide and 0.93 high,
        // and it ends at normal size. Only the building is scaled; the spawn point, gauge and
        // rockets keep still.
        var squash = Clip.Driving(EnemyBarrackView.SpawnTrigger, 0.3f, phase => Squash(building, MathF.Sin(phase * MathF.PI) * 0.07f));

        var barrack = new Node("Barrack")
            .With(new Animator(new Clip("Still", 1), squash).OnTrigger(EnemyBarrackView.SpawnTrigger), out var animator)
            .Holding(building, new Node("Spawn point").At(0, 0, DoorZ - 0.3f).Keep(out var door),
                EnemyPanels.BarrackGauge().At(0, 3.6f, 0).Keep(out var gauge))
            .Holding([.. rockets, .. hideouts]);
        return barrack.With(new EnemyBarrackView
        {
            spawnStages = stages,
            spawnPoint = door,
            AdditionalSpawnPoints = hideouts,
            animator = animator,
            rockets = rockets.ConvertAll(rocket => rocket.Require<RocketEnemy>()),
            barrackEnemyInfoPanel = gauge.Require<BarrackEnemyInfoPanel>(),
        });

        static Node Hideout(float x, float z) => new Node("Hideout").At(x, 0, z);
        static void Squash(Node node, float amount) => node.Scaled(1 + amount, 1 - amount, 1 + amount);
    }

    /// <summary>
    /// The first match wins, so a boss among vehicles still gives the bunker. Without bosses,
    /// vehicles or formations, three stages give a hut and two a tent, as does an empty list.
    /// </summary>
    private static Node Look(List<BarrackSpawnStage> stages)
    {
        if (stages.Exists(stage => stage.IsBoss))
            return Model.Of("Barrack/Bunker", Bunker).Holding(Flags.Hoisted(Flags.Theirs().Scaled(0.7f), 1.7f).At(-0.9f, 1.55f, -0.7f));
        if (stages.Exists(stage => Vehicles.Contains(stage.Type)))
            return Model.Of("Barrack/Hangar", Hangar);

        return stages.Count > 2 || stages.Exists(stage => stage.UseFormations) ? Model.Of("Barrack/Hut", Hut)
            : Model.Of("Barrack/Tent", Tent);
    }

    private static void Tent(MeshBuilder tent) => tent
        .Block(Palette.Wood, new(0, 0.05f, -0.1f), new(3.2f, 0.1f, 3.1f))
        .Tent(Palette.Theirs, Palette.Charcoal, new(0, 0.1f, -0.1f), new(2.7f, 2, 2.7f))
        .Crate(new(-1.65f, 0, 1.3f), 0.6f, 20)
        .Drum(new(1.7f, 0, 1.25f), Palette.Charcoal, 0.75f);

    private static void Hut(MeshBuilder hut) => hut
        .Block(Palette.Concrete, new(0, 0.1f, -0.1f), new(3, 0.2f, 3))
        .Block(Palette.Charcoal, new(0, 0.85f, -0.1f), new(2.6f, 1.4f, 2.7f))
        .GableRoof(Palette.Theirs, Palette.Charcoal, new(0, 1.55f, -0.1f), new(2.6f, 0.9f, 2.7f))
        .Box(Palette.Stone, new(0.75f, 2.3f, -0.8f), new(0.35f, 0.8f, 0.35f))
        .Mirror(side => side.At(new(-1.3f, 0, -0.1f), wall =>
            wall.Repeat(2, new(1.2f, 0, 0), bay => bay.Window(new(-0.6f, 1, 0), new(0.6f, 0.5f))), new(0, 90, 0)))
        .Window(new(0, 1, -1.45f), new(0.9f, 0.5f))
        .At(default, door => Door(door, 1.1f, 1.3f))
        .Mirror(side => side.Sandbags(new(0.95f, 0, 1.75f), new(1.9f, 0, 1.1f)));

    private static void Hangar(MeshBuilder hangar)
    {
        // Nine points in steps of a eighth of a half turn trace half an ellipse, from (1.7, 0)
        // over (0, 2.1) at i = 4 to (-1.7, 0).
        Vector2[] arch = [.. Enumerable.Range(0, 9)
            .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8) * 1.7f, MathF.Sin(i * MathF.PI / 8) * 2.1f))];
        // Being 5% larger than the shell lets the ribs stand out; at equal size the surfaces would
        // coincide.
        Vector2[] rib = [.. arch.Select(point => point * 1.05f)];
        hangar.Block(Palette.Concrete, new(0, 0.05f, 0), new(3.8f, 0.1f, 3.2f))
            .Plate(Palette.Gunmetal, new(0, 0.08f, -0.1f), arch, 2.7f)
            .Repeat(3, new(0, 0, 1.2f), ribs => ribs.Plate(Palette.Theirs, new(0, 0.08f, -1.3f), rib, 0.36f))
            .At(default, door => Door(door, 2, 1.35f))
            .Cylinder(Palette.Steel, new(0, 2.3f, -0.7f), 0.22f, 0.3f, 6)
            .Drum(new(-1.75f, 0, 1.75f), Palette.Theirs, 0.7f);
    }

    /// <summary>
    /// The wall's foot reaches z = -0.2 + 3.1 / 2 = 1.35, past Door's dark panel at 1.33, so the
    /// door is moved 0.1 forward. The crossed flame boxes are 1.63 long against the block's 1.6, so
    /// the slit shows on all four sides.
    /// </summary>
    private static void Bunker(MeshBuilder bunker) => bunker
        .Taper(Palette.Charcoal, new(0, 0.7f, -0.2f), new(3.7f, 1.4f, 3.1f), new(0.85f, 0.88f), bevel: 0.12f)
        .Block(Palette.Theirs, new(0, 1.48f, -0.2f), new(3.3f, 0.24f, 2.9f))
        .Block(Palette.Gunmetal, new(0.35f, 1.9f, -0.1f), new(1.6f, 0.7f, 1.6f))
        .Glowing(slit => slit.Box(Palette.Flame, new(0.35f, 1.95f, -0.1f), new(1.63f, 0.14f, 1.1f))
            .Box(Palette.Flame, new(0.35f, 1.95f, -0.1f), new(1.1f, 0.14f, 1.63f)))
        .Star(Palette.Theirs, new(0.35f, 2.26f, -0.1f), 0.55f)
        .Around(4, corner => corner.Cone(Palette.Steel, new(1.3f, 1.85f, 1.1f), 0.16f, 0.55f, 5))
        .At(new(0, 0, 0.1f), door => Door(door, 1.8f, 1.15f))
        .Mirror(side => side.TankTrap(new(1.75f, 0, 1.7f)));

    /// <summary>
    /// The dark panel's front is at DoorZ + 0.03, just ahead of the frame's at DoorZ; further back
    /// the frame would hide it. The hazard bar's lower edge, at height + 0.16, meets the top of the
    /// frame.
    /// </summary>
    private static void Door(MeshBuilder wall, float width, float height) => wall
        .Box(Palette.Steel, new(0, height / 2 + 0.1f, DoorZ - 0.1f), new(width + 0.24f, height + 0.12f, 0.2f))
        .Box(Palette.Ink, new(0, height / 2 + 0.08f, DoorZ - 0.06f), new(width, height, 0.18f))
        .HazardBar(new(0, height + 0.24f, DoorZ), new(width + 0.4f, 0.16f, 0.3f));
}
