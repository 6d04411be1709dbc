/*
 * Holds the soldier's hit points and redraws the bar whenever they change. PlayerCharacterView
 * supplies new maximums through UpdateStats and calls ProcessUpdate in each frame he is alive and
 * able to move. Damage and healing both end in Change, which shows the bar and restarts its hiding
 * delay.
 */
namespace Quorvex.Game.Player.Character;

/// <summary>The soldier's hit points, their regeneration, and the bar that shows them along with his shield.</summary>
public sealed class PlayerHealthHandler : Component
{
    public required SpriteHitpointsBar hitpointsBar;

    private PlayerCharacterView player = null!;
    private IGameModel gameModel = null!;
    private float shieldHitpoints;
    private float shieldMaxHitpoints;
    private float recoverySpeed;
    /// <summary>
    /// Healing and new stats set this too, so regeneration keeps the bar in view until he is full.
    /// </summary>
    private float lastDamageTime;

    public float CurrentHitPoints { get; private set; }

    public float MaxHealth { get; private set; }

    public float CurrentHealthPercent => MaxHealth > 0 ? CurrentHitPoints / MaxHealth : 1;

    public void Init(PlayerCharacterView owner, IGameModel model)
    {
        player = owner;
        gameModel = model;
        ResetHitpoints();
    }

    public void ResetHitpoints()
    {
        CurrentHitPoints = shieldMaxHitpoints = MaxHealth;
        hitpointsBar.SetProgress(1, true, 0);
        lastDamageTime = Time.Now;
    }

    /// <summary>A new maximum keeps the missing amount, but never costs a living player his last hit point.</summary>
    public void UpdateStats(float hp, float recoveryRate)
    {
        recoverySpeed = recoveryRate;
        shieldMaxHitpoints = MathF.Max(shieldMaxHitpoints, hp);
        // At 60 of 100, a new maximum of 150 gives 110, while one of 30 gives -10, which the check
        // below lifts to 1. On the first call MaxHealth is 0, so he starts full.
        CurrentHitPoints += hp - MaxHealth;
        MaxHealth = hp;
        if (CurrentHitPoints <= 0 && !player.IsDead)
            CurrentHitPoints = 1;

        lastDamageTime = Time.Now;
        hitpointsBar.SetSize(hp, 0);
        SetCurrentHealth(animate: true);
    }

    public void SetCurrentHealth(bool animate) =>
        hitpointsBar.SetProgress(CurrentHealthPercent, animate, shieldMaxHitpoints > 0 ? shieldHitpoints / shieldMaxHitpoints : 0);

    public void ApplyDamage(float amount)
    {
        // A camp that is null does not block damage; only a destroyed one does.
        if (player.IsDead || gameModel.PlayerCamp is { IsDestroyed: true })
            return;

        Change(CurrentHitPoints - amount, animate: true);
        if (CurrentHitPoints > 0)
            return;

        // Hit points may be below zero here. The bar is hidden last because Change has just shown
        // it.
        player.ProcessDeath();
        SetHealthbarActive(false);
    }

    public void Heal(float amount)
    {
        if (CurrentHitPoints < MaxHealth)
            Change(Scalar.Clamp(CurrentHitPoints + amount, 0, MaxHealth), animate: false);
    }

    public void SetShieldHealth(float amount)
    {
        shieldHitpoints = amount;
        // With 100 as the largest value so far, a shield of 50 fills half and one of 150 raises
        // the scale to 150. Zero drops the scale back to MaxHealth.
        shieldMaxHitpoints = amount > 0 ? MathF.Max(shieldMaxHitpoints, amount) : MaxHealth;
        SetHealthbarActive(amount > 0);
    }

    public void SetHealthbarActive(bool active) => hitpointsBar.Node.SetActive(active);

    public void ProcessUpdate()
    {
        if (Time.Now - lastDamageTime > hitpointsBar.HideDelay && !player.IsShielded)
            SetHealthbarActive(false);

        if (CurrentHitPoints >= MaxHealth)
            return;

        var bonusPercent = TraitsManager.Instance.GetSettingsOfActiveTraitsByType<MoreHpRecoveryAtLowHpTrait>();
        // The bonus is a percentage: a recovery of 2 with a bonus of 50 heals 3 points per second.
        Heal(recoverySpeed * Time.Delta * (1 + (bonusPercent / 100)));
    }

    private void Change(float hitPoints, bool animate)
    {
        CurrentHitPoints = hitPoints;
        lastDamageTime = Time.Now;
        SetHealthbarActive(true);
        SetCurrentHealth(animate);
    }
}
