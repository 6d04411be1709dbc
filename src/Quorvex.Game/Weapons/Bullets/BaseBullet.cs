namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Wires a bullet's components together and hides it on release. Flight and damage are theirs to decide.</summary>
public sealed class BaseBullet : Component, IBulletNew
{
    /// <summary>How long a bullet seen leaving a muzzle beside its fire position takes to be drawn on its true way.</summary>
    public const float SeenBlendSeconds = 0.15f;

    public required string balanceId;
    public required Node componentsContainer;

    /// <summary>What is drawn of the bullet: it may be drawn off its way for a moment after the shot, the bullet itself never.</summary>
    public Node? look;

    private Vector3 lookAtRest;
    private (Node Seen, Node Fired)? seenFrom;
    private float seenAge;

    public string BalanceId => balanceId;

    public BaseBulletData Data => (BaseBulletData)ComponentsHandler.Components[BulletComponentType.Data];

    public BulletSignals Signals { get; } = new();

    public BulletComponentHandler ComponentsHandler { get; } = new();

    public Node Transform => Node;

    public IAttackable? Target { get; set; }

    public BulletType Type => Data.type;

    public TypeOfObjectToDamage TypeOfObjectToDamage { get; set; }

    public bool IsActive { get; private set; }

    public void Init(BalanceBulletInfo info)
    {
        lookAtRest = look?.LocalPosition ?? default;
        ComponentsHandler.InitComponents(componentsContainer, this);
        Data.InitBulletInfo(info);
        Signals.OnReleased.AddListener(ProcessRelease);
    }

    public void Shoot(SpawnBulletModel model)
    {
        IsActive = true;
        Target = model.Target;
        TypeOfObjectToDamage = model.TypeOfObjectToDamage;

        Signals.OnActivated.Dispatch(model);
        StartSeenFrom(model);

        // Shells are thrown while the bullets are being ticked; they join from the next frame on.
        var manager = BulletsManager.Instance;
        var isShell = model.WeaponTraits.HasExact(typeof(ShellsDamageMultiplierTrait));
        (isShell ? manager.ActiveBulletsToAddOnNextFrame : manager.ActiveBullets).Add(this);
    }

    public void ProcessUpdate()
    {
        ComponentsHandler.ProcessUpdate();

        // Placed again once it has flown this frame, so that a trail, which notes its points before the end of the frame, notes
        // where the bullet is drawn now and not where it was drawn a frame ago.
        if (seenFrom is not null)
            PlaceLook();
    }

    public void ProcessRelease()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        Node.SetActive(false);
    }

    /// <summary>After whatever moves a drawn gun aside, so that the bullet is drawn from where its muzzle is drawn.</summary>
    protected override int ExecutionOrder => 1;

    protected override void OnLateUpdate()
    {
        if (seenFrom is null)
            return;

        PlaceLook();
        seenAge += Time.Delta;
    }

    /// <summary>
    /// Starts the drawn bullet at the muzzle it is seen to leave, when that stands apart from where it was really fired; the
    /// difference then shrinks to nothing, so that where it flies, what it hits and when stay its own.
    /// </summary>
    private void StartSeenFrom(SpawnBulletModel model)
    {
        (seenFrom, seenAge) = (null, 0);
        if (look is null)
            return;

        look.LocalPosition = lookAtRest;
        if (model is { SeenMuzzle: { } seen, FirePosition: { } fired } && seen != fired)
            seenFrom = (seen, fired);

        PlaceLook();
    }

    private void PlaceLook()
    {
        var left = 1 - Scalar.SmoothStep(seenAge / SeenBlendSeconds);
        look!.LocalPosition = lookAtRest;
        if (seenFrom is var (seen, fired) && seen.Exists() && fired.Exists() && left > 0)
            look.Position += (seen.Position - fired.Position) * left;
        else
            seenFrom = null;
    }

    public float GetCurrentDamage() => Data.CurrentDamage;

    public void Reset() => ComponentsHandler.ProcessReset();
}
