namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Wires a bullet's components together and hides it on release. Flight and damage are theirs to decide.</summary>
public sealed class BaseBullet : Component, IBulletNew
{
    public required string balanceId;
    public required Node componentsContainer;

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

        // Shells are thrown while the bullets are being ticked; they join from the next frame on.
        var manager = BulletsManager.Instance;
        var isShell = model.WeaponTraits.HasExact(typeof(ShellsDamageMultiplierTrait));
        (isShell ? manager.ActiveBulletsToAddOnNextFrame : manager.ActiveBullets).Add(this);
    }

    public void ProcessUpdate() => ComponentsHandler.ProcessUpdate();

    public void ProcessRelease()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        Node.SetActive(false);
    }

    public float GetCurrentDamage() => Data.CurrentDamage;

    public void Reset() => ComponentsHandler.ProcessReset();
}
