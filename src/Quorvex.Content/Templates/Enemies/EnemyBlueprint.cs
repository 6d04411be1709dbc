namespace Quorvex.Content.Templates.Enemies;

/// <summary>
/// One kind of enemy as a list of what differs: its model and its special components. <see cref="Build"/> adds what all kinds
/// share and wires the components to the model.
/// </summary>
public sealed class EnemyBlueprint(EnemyType type, EnemyCategory category, Node model)
{
    private const float BossHeight = 3.7f;
    private const float SmallestBossScale = 1.35f;
    private const float LargestBossScale = 1.7f;

    // Bullets fly level at about this height, so every enemy must be hittable there.
    private const float GunHeight = 0.9f;

    public static readonly EnemyFxMaterialColorInfo Dead = new(EnemyColoringCases.Death, Color.Hex(0x55505F).WithAlpha(0.6f), Palette.Ink);

    private static readonly EnemyFxMaterialColorInfo[] Colors =
    [
        new(EnemyColoringCases.Default, Color.White.WithAlpha(0), Palette.Ink),
        new(EnemyColoringCases.AppliedDamage, Color.White.WithAlpha(0.85f), Color.White),
        Dead,
        Status(EnemyColoringCases.Stun, Palette.Violet, "Enemies/stunned"),
        Status(EnemyColoringCases.Burning, Palette.Flame, "Enemies/burning"),
        Status(EnemyColoringCases.Poisoning, Palette.Poison, "Enemies/poisoned"),
        Status(EnemyColoringCases.Slowing, Palette.Frost, "Enemies/slowed"),
    ];

    public Node Model => model;
    public required float Height { get; init; }
    public required float Radius { get; init; }
    public required BaseEnemyAnimator Animator { get; set; }
    public required BaseEnemyDeath Death { get; set; }
    public BaseEnemy Controller { get; set; } = new();
    public BaseEnemyData Data { get; set; } = new();
    public BaseEnemyMover Mover { get; set; } = new CampEnemyMover();
    public BaseEnemyAttacker Attacker { get; set; } = new();
    public BaseEnemyFX Fx { get; set; } = new();
    public BaseEnemySound Sound { get; set; } = new();

    /// <summary>How far under its root the enemy can still be hit: an aircraft's root is in the air.</summary>
    public float ReachBelow { get; set; }

    public List<Node> EventDecorations { get; init; } = [];

    private bool IsMachine => category is EnemyCategory.LandTech or EnemyCategory.AirTech;

    public Node Build()
    {
        var bar = HealthBars.Build();
        var figure = new Node("Figure").Holding(
            model,
            bar.Node.At(0, Height + 0.3f, 0).With(HealthBars.RisingOverSigns(), out var rising).Inactive(),
            new Node("Numbers").At(0, Height + 0.75f, 0).Keep(out var numbers));
        var root = new Node(type.ToString()).Tagged(ConstantsData.EnemyTag).OnLayer(Layers.Enemy).Holding(figure);

        Controller.figure = figure;
        Controller.bossScale = Math.Clamp(BossHeight / Height, SmallestBossScale, LargestBossScale);
        Animator.parachutePoint = root.AddChild("Parachute point").At(0, Height * 0.75f, 0).Scaled(MathF.Max(Height / 1.8f, 0.7f));
        (Data.type, Data.enemyCategory) = (type, category);
        WireEffects(root);

        // The attacker comes first, to hear the state's damage multiplier when the data is first filled in.
        Controller.componentsContainer = root.AddChild("Components")
            .With(Attacker, Data, Mover, Fx, new BaseEnemyUI { hitpointsBar = bar, particleContainer = numbers, risingOverSigns = rising }, Death, Animator, Sound);
        return root.With(HitBox(), Controller);
    }

    private static EnemyFxMaterialColorInfo Status(EnemyColoringCases status, Color color, string term) =>
        new(status, color.WithAlpha(0.5f), color.Darker(0.55f), color, term);

    private Collider HitBox() => Height > 2.6f || ReachBelow > 0
        ? new BoxCollider { Size = new(2 * Radius, Height + ReachBelow, 2 * Radius), Center = new(0, (Height - ReachBelow) / 2, 0) }
        : new SphereCollider { Radius = MathF.Max(Radius, 0.55f), Center = new(0, GunHeight - 0.15f, 0) };

    private void WireEffects(Node root)
    {
        Fx.meshRenderer = [.. model.FindAll<MeshRenderer>(includeInactive: true)];
        Fx.colorInfos = Colors;
        Fx.VFXContainer = root.AddChild("Effects");
        Fx.effectsOnEnemyContainer = Fx.VFXContainer.AddChild("Statuses");
        Fx.pointToSpawnDetectionFx = root.AddChild("Detection point").At(0, Height + 0.4f, 0);
        Fx.heightOfSpawnStunAndTextsVFX = Height + 0.15f;
        Fx.scaleOfSpawnVFX = MathF.Max(Radius / 0.55f, 0.8f);
        Fx.damageFx = IsMachine ? PooledFxType.TechniqueDamageFx : PooledFxType.EnemyDamageFx;
        Fx.eventDecorations = EventDecorations;
        Fx.timeOfShowingEffectText = 0.9f;

        // The word of a status stands where the damage numbers start, so while it shows it counts among the rising texts: the
        // numbers and callouts of the hits that follow start clear of it, and a stunned enemy under fire still reads as stunned.
        var word = WorldTexts.Build(0.4f, out var label).At(0, 0.75f, 0);
        word.Add(new RisingLabel { label = label, Scale = word.LocalScale.X, Standing = true });
        Fx.textEffectparent = new Node("Status").Inactive().With(new Billboard()).Under(root).Holding(word);
        Fx.effectText = label.Node.Add<LocalizedLabel>();
    }
}
