namespace Quorvex.Game.Enemies.States;

/// <summary>
/// The flag pole of a state or a landmark. Once capturing is allowed, the player lowers the enemy's flag by standing in the
/// sphere, and his own is raised; stepping out before the swap sends the enemy's flag back up.
/// </summary>
public sealed class StateFlag : BaseView
{
    public List<Node> enemyPoints = [];

    // The two points share the flag's parent: the flag moves in that space, so it stays right while its state is being scaled.
    public required Node topFlagPoint;
    public required Node bottomFlagPoint;
    public required Node flagTransform;
    public required Node enemyFlag;
    public required Node playerFlag;
    public required SphereCollider capturingSphere;
    public required Renderer capturingSprite;
    public required Node ringAnimation;
    public required Node circleImageGo;
    public Animator? animator;
    public float capturingSpeedEnemyFlag = 1.6f;
    public float capturingSpeedPlayerFlag = 2.4f;
    public float fadingTime = 0.4f;
    public float fadingValue = 0.35f;

    [Inject] private readonly HapticManager hapticManager = null!;

    private bool exitedAfterCapture;
    private Tween? capturingSequence;
    private Tween? uncapturingSequence;
    private Tween? fade;

    public Signal OnFlagCaptured { get; } = new();
    public Signal OnExitFlagZone { get; } = new();
    public Signal OnStartCapturingFlag { get; } = new();
    public Signal OnFlagUp { get; } = new();
    public Signal<bool> OnCapturingStatusChange { get; } = new();

    public bool IsCaptured { get; private set; }
    public bool IsCapturingAllowed { get; private set; }

    private float PoleLength => Vector3.Distance(bottomFlagPoint.LocalPosition, topFlagPoint.LocalPosition);
    private float HeightAboveBottom => Vector3.Distance(bottomFlagPoint.LocalPosition, flagTransform.LocalPosition);

    public void SetCapturingAllowed(bool isAllowed)
    {
        IsCapturingAllowed = isAllowed;

        // A captured flag keeps its sphere, to report the first exit.
        capturingSphere.Enabled = isAllowed || IsCaptured;
        ringAnimation.SetActive(isAllowed);
        circleImageGo.SetActive(isAllowed);

        fade?.Kill();
        var faded = capturingSprite.Tint.WithAlpha(isAllowed ? fadingValue : 0);
        fade = Tween.To(() => capturingSprite.Tint, tint => capturingSprite.Tint = tint, faded, fadingTime).Targeting(this);
    }

    public void SetCaptured(bool isCaptured)
    {
        IsCaptured = isCaptured;

        // A flag given back to the enemy keeps its sphere off until a fight allows capturing again: left on, the player
        // would take it by walking past.
        SetCapturingAllowed(false);
        ShowCloth(isCaptured);
        flagTransform.LocalPosition = topFlagPoint.LocalPosition;
    }

    /// <summary>Each placed point is handed out once; later defenders stand anywhere inside the capture circle.</summary>
    public Vector3 GetEnemyDefencePoint()
    {
        if (enemyPoints.Count > 0)
        {
            var point = Rng.Rules.Pick(enemyPoints);
            enemyPoints.Remove(point);
            return point.Position;
        }

        var direction = Vector3.UnitZ.Rotated(Rotations.Around(Vectors.Up, Rng.Rules.Range(0f, 360f)));
        return Node.Position + direction * Rng.Rules.Value() * capturingSphere.Radius;
    }

    public void StopCapturing()
    {
        if (IsCaptured || capturingSequence is not { IsAlive: true })
            return;

        capturingSequence.Kill();
        OnCapturingStatusChange.Dispatch(false);
    }

    public void PlayUncapturingAnimation()
    {
        capturingSequence?.Kill();
        uncapturingSequence?.Kill();
        hapticManager.Stop();
        OnCapturingStatusChange.Dispatch(false);

        var sequence = new Sequence().Targeting(this);
        if (playerFlag.IsActive)
            sequence.Then(MoveFlag(bottomFlagPoint, HeightAboveBottom / capturingSpeedPlayerFlag)).Then(() => ShowCloth(ofPlayer: false));

        uncapturingSequence = sequence.Then(MoveFlag(topFlagPoint, PoleLength / capturingSpeedEnemyFlag)).Then(OnFlagUp.Dispatch);
    }

    public void PlayAnimatorAnimation(string stateName)
    {
        if (animator is null)
            return;

        animator.Enabled = true;
        animator.Play(stateName);
    }

    protected override void OnCreated() => SetCapturingAllowed(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsCaptured && other.Node.Tag == ConstantsData.PlayerTag)
            PlayCapturingAnimation();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsCaptured && !exitedAfterCapture)
        {
            exitedAfterCapture = true;
            OnExitFlagZone.Dispatch();
        }
        else if (!IsCaptured && other.Node.Tag == ConstantsData.PlayerTag)
        {
            PlayUncapturingAnimation();
        }
    }

    private void PlayCapturingAnimation()
    {
        uncapturingSequence?.Kill();
        capturingSequence?.Kill();
        OnCapturingStatusChange.Dispatch(true);
        hapticManager.Vibrate(HapticPatterns.PresetType.OnCaptureTheFlag);

        var sequence = new Sequence().Targeting(this);
        if (!playerFlag.IsActive)
            sequence.Then(MoveFlag(bottomFlagPoint, HeightAboveBottom / capturingSpeedEnemyFlag)).Then(() => ShowCloth(ofPlayer: true));

        capturingSequence = sequence
            .Then(MarkCaptured)
            .Then(MoveFlag(topFlagPoint, PoleLength / capturingSpeedPlayerFlag))
            .Then(FinishCapturing);
        OnStartCapturingFlag.Dispatch();
    }

    private void MarkCaptured()
    {
        IsCaptured = true;
        OnFlagCaptured.Dispatch();
        exitedAfterCapture = false;
    }

    private void FinishCapturing()
    {
        SetCapturingAllowed(false);
        OnFlagUp.Dispatch();
        OnCapturingStatusChange.Dispatch(false);
    }

    private Tween MoveFlag(Node point, float seconds) => flagTransform.TweenLocalPosition(point.LocalPosition, seconds);

    private void ShowCloth(bool ofPlayer)
    {
        playerFlag.SetActive(ofPlayer);
        enemyFlag.SetActive(!ofPlayer);
    }
}
