namespace Quorvex.Game.Ui.Bars;

/// <summary>Where the model of one kind of boss stands in the panel.</summary>
public sealed record EnemyPositionOverride(EnemyType type, Vector3 position);

/// <summary>
/// Presents a boss for a few seconds, then becomes a bar of the bosses' total health that hides while one is on screen
/// and shrinks away when the total runs out or the last boss of the stage dies.
/// </summary>
public sealed class BossPanelView : BaseView
{
    private const float ScalingSeconds = 0.5f;
    private const float BarSettlingSeconds = 2;
    private const float BarShrinkingSeconds = 1;

    public required List<EnemyPositionOverride> positionOverrides;
    public required LocalizedLabel bossHealthText;
    public required LocalizedLabel bossSpeedText;
    public required Label bossNameText;
    public required Label bossAmountText;
    public required Node enemyContainer;
    public required Animator animator;
    public required Node altPanel;
    public required Label altNameText;
    public required Label altAmountText;
    public required Node altEnemyContainer;
    public required Node glowObject;
    public required HitpointsBar hitpointsBar;
    public required Label bossNameHitpointsText;

    /// <summary>Its x scale gives the bar's length.</summary>
    public required Node scaler;

    public required Node notifsLayout;
    public required LayoutSize layoutElement;
    public required float dataPanelHeight;
    public required float altDataPanelHeight;
    public required float healthPanelHeight;
    public float showDataPanelTime = 3;
    public float referenceHealth = 1000;
    public Vector2 minMaxSize = new(0.7f, 1);
    public float soundDelay = 0.2f;

    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;

    private readonly List<Renderer> renderers = [];

    // The bosses of this stage that came on and are still alive. The bar reads what each has left from the boss itself,
    // rather than keeping a running total of the hits: a hit is reported whole, past the end of the boss it struck, and a
    // boss spent on the camp reports its hit after its death.
    private readonly List<IEnemy> stageBosses = [];
    private EnemyType stageType;
    private float totalHealth;
    private float currentHealth;
    private int bossesToCome;
    private bool hpBarIsShowing;
    private Tween? shrinking;

    // One boss's health as the stage's own figures foresee it, at full and as it comes on. A barrack of a generated level
    // makes its bosses stronger than that, so each boss that comes puts its own health in the place of this share.
    private (float Full, float Starting) foreseenBoss;

    private bool BossesRemain => currentHealth > 0 && (bossesToCome > 0 || stageBosses.Count > 0);

    private Node? Model => enemyContainer.Children.Concat(altEnemyContainer.Children).FirstOrDefault();

    public void Init(Template boss, BossInfo info, IEnemyState state)
    {
        var alternative = config.ShowAlternativeBossPanel;
        renderers.Clear();
        stageBosses.Clear();
        stageType = info.EnemyType;
        shrinking?.Kill();
        PlaceModel(boss, info.EnemyType, alternative ? altEnemyContainer : enemyContainer);
        Describe(boss.Sample.Require<BaseEnemyData>(), info, state, alternative);
        Stretch();
        Tween.Later(soundDelay, () => soundsManager.PlayByType(SoundType.BossUIWarning)).Targeting(this);
        Run(Present(alternative));
    }

    public void AddRenderer(Renderer renderer) => renderers.Add(renderer);

    /// <summary>A boss has come on, as strong as it really is: when it is of this stage, the bar counts its health from now on.</summary>
    public void ProcessBossCame(IEnemy boss)
    {
        // A boss belongs to the stage that sent it: one of an earlier stage that comes on late takes no share of this one.
        if (bossesToCome == 0 || boss.Type != stageType || stageBosses.Contains(boss))
            return;

        bossesToCome--;
        stageBosses.Add(boss);
        totalHealth += boss.MaxHitPoints - foreseenBoss.Full;
        bossHealthText.SetParameters(boss.MaxHitPoints);
        Stretch();
        Recount(always: true);
    }

    public void SetModelActive(bool active) => Model?.SetActive(active);

    /// <summary>A boss was hit. The report itself is not counted: the bosses' own health is.</summary>
    public void ProcessBossDamaged() => Recount();

    public void ProcessBossDied(IEnemy boss)
    {
        if (stageBosses.Remove(boss))
            Recount();
    }

    // After the frame's hits, tweens and routines, so that the frame drawn shows every hit dealt in it: some bosses report a
    // hit before it lands.
    protected override void OnLateUpdate()
    {
        if (stageBosses.Count > 0)
            Recount();

        if (hpBarIsShowing)
            hitpointsBar.Node.SetActive(!renderers.Exists(static renderer => renderer.Exists() && renderer.IsVisible));
    }

    private void PlaceModel(Template boss, EnemyType type, Node container)
    {
        Model?.DestroyNow();
        var model = boss.Build().At(positionOverrides.Find(entry => entry.type == type)?.position ?? Vector3.Zero).Turned(0, 0, 0);
        foreach (var node in model.Tree())
        {
            // Only the looks are wanted: this copy must not fight, be hit or show a health bar. It leaves the enemies' layer for
            // its container's, the plain one, so that nothing that looks for enemies finds it.
            node.Layer = container.Layer;
            foreach (var component in node.Components.Where(component => component is not (MeshRenderer or ClipPlayer)).ToArray())
                component.DestroyNow();
        }

        model.Under(container).SetActive(true);
    }

    private void Describe(BaseEnemyData data, BossInfo info, IEnemyState state, bool alternative)
    {
        var health = data.HitPoints * info.HealthOverride * state.EnemyHpMultiplier;
        var weakening = powerUpsManager.GetPowerUpAmount(PowerUpType.WeakEnemies);
        totalHealth = health * info.EnemyAmount;
        bossesToCome = info.EnemyAmount;
        currentHealth = totalHealth * weakening;
        foreseenBoss = (health, health * weakening);
        hitpointsBar.SetProgress(currentHealth / totalHealth);

        var (name, amount) = alternative ? (altNameText, altAmountText) : (bossNameText, bossAmountText);
        name.Text = bossNameHitpointsText.Text = Localization.Translate($"Enemies/{data.type}");
        amount.Text = $"x{info.EnemyAmount}";
        bossHealthText.SetParameters(health);
        bossSpeedText.SetParameters(data.EnemyInfo.MinMaxMovingSpeed.x * info.SpeedOverride * state.EnemySpeedMultiplier);
    }

    private IEnumerator<Wait> Present(bool alternative)
    {
        Node.SetParent(notifsLayout, keepWorldPose: false);
        Node.SiblingIndex = 0;
        (layoutElement.Ignore, layoutElement.PreferredHeight) = (false, alternative ? altDataPanelHeight : dataPanelHeight);
        hpBarIsShowing = false;
        animator.Enabled = !alternative;
        if (alternative)
        {
            glowObject.SetActive(false);
            Grow(altPanel);
        }
        else
        {
            animator.SetTrigger("panel_appear");
        }

        yield return Wait.Seconds(showDataPanelTime);

        if (alternative)
        {
            altPanel.TweenScale(0, ScalingSeconds).OnComplete(() => altPanel.SetActive(false));
            Grow(hitpointsBar.Node);
        }
        else
        {
            animator.SetTrigger("hpbar_appear");
        }

        layoutElement.PreferredHeight = healthPanelHeight;
        Model?.Destroy();
        yield return Wait.Seconds(BarSettlingSeconds);

        // Bosses that fell during the presentation must not leave their empty bar behind.
        hpBarIsShowing = BossesRemain;
        animator.Enabled = false;
        if (!hpBarIsShowing)
            Disable();
    }

    /// <summary>Takes as the bar's figure what the bosses still to come and those on the field have left.</summary>
    private void Recount(bool always = false)
    {
        var left = bossesToCome * foreseenBoss.Starting;
        foreach (var boss in stageBosses)
        {
            // A body that left the field unseen and came back from its pool is no boss of this stage any more.
            if (boss is { IsBoss: true, IsDead: false })
                left += MathF.Max(0, boss.CurrentHitPoints);
        }

        if (left == currentHealth && !always)
            return;

        currentHealth = left;
        hitpointsBar.SetProgress(currentHealth / totalHealth);
        if (currentHealth <= 0)
            ShrinkAway();
    }

    private void Stretch() =>
        scaler.LocalScale = scaler.LocalScale with { X = Scalar.Clamp(totalHealth / referenceHealth, minMaxSize.X, minMaxSize.Y) };

    private static void Grow(Node node)
    {
        node.Scaled(0).SetActive(true);
        node.TweenScale(1, ScalingSeconds);
    }

    private void ShrinkAway()
    {
        hpBarIsShowing = false;
        if (shrinking is not { IsAlive: true })
            shrinking = hitpointsBar.Node.TweenScale(0, BarShrinkingSeconds).OnComplete(Disable);
    }

    private void Disable()
    {
        hitpointsBar.Node.SetActive(false);
        renderers.Clear();
        stageBosses.Clear();
        animator.Enabled = true;
        layoutElement.Ignore = Model is null;
    }
}
