/*
 * Adds up the shields and speed buffs held in two lists, which the trait commands fill from
 * outside, and takes damage out of the shields. Whoever changes a list then calls the matching
 * Process method, so that the player's bar or speed follows. Once per update the entries that have
 * run out are removed and the same Process methods are called. Init must come before those calls,
 * as they use the player.
 */
namespace Quorvex.Game.Player.Buffs;

/// <summary>Holds the soldier's running shields and speed buffs, and drops them when they run out.</summary>
public sealed class PlayerTraitsHandler : Component, IPlayerTraitsHandler
{
    private const float BlinkingSeconds = 3;

    public required Node shieldHpBarBackground;
    public required SpriteHitpointsBar hitpointsBar;

    private PlayerCharacterView player = null!;

    public List<AppliedPlayerShieldTraitBuffInfo> PlayerShieldTraitInfos { get; } = [];

    public List<AppliedPlayerSpeedTraitBuffInfo> MoveSpeedTraitBuffInfos { get; } = [];

    public void Init(PlayerCharacterView owner) => player = owner;

    public bool IsShielded() => GetCurrentShieldHpAmount() > 0;

    public float GetCurrentShieldHpAmount()
    {
        var sum = 0f;
        // A shield whose time is up counts as 0 even while it is still listed, because the sum may
        // be asked for before the next update removes it.
        foreach (var shield in PlayerShieldTraitInfos)
            sum += shield.FinishTime > Time.Now ? shield.LeftHpAmount : 0;

        return sum;
    }

    public float GetCurrentMovingSpeedIncreaseAmount()
    {
        var sum = 0f;
        foreach (var buff in MoveSpeedTraitBuffInfos)
            sum += buff.FinishTime > Time.Now ? buff.Amount : 0;

        return sum;
    }

    /// <summary>The shield that ends soonest is used up first; the list keeps that order.</summary>
    public void ApplyShieldDamage(float damageAmount)
    {
        PlayerShieldTraitInfos.Sort(static (a, b) => a.FinishTime.CompareTo(b.FinishTime));
        foreach (var shield in PlayerShieldTraitInfos)
        {
            if (shield.FinishTime <= Time.Now)
                continue;

            // With 30 damage and shields of 20 and 50 left, the first gives 20 and the second 10.
            // An emptied shield stays listed until the next update.
            var taken = MathF.Min(damageAmount, shield.LeftHpAmount);
            shield.UsedHpAmount += taken;
            damageAmount -= taken;
            if (damageAmount <= 0)
                break;
        }
    }

    public void ProcessShieldUpdated()
    {
        shieldHpBarBackground.SetActive(IsShielded());
        player.UpdateShieldHitpoints();
    }

    public void ProcessMoveSpeedsUpdated()
    {
        // A buff that comes or goes only changes the pace of a soldier already being steered; it
        // must not set a standing one moving.
        if (player.CurrentSpeed > 0 && player.HandleIsMoving)
            player.StartAccelerationIfNeed();
    }

    protected override void OnUpdate()
    {
        UpdateBlinking();
        if (PlayerShieldTraitInfos.RemoveAll(static shield => Time.Now > shield.FinishTime || shield.LeftHpAmount <= 0) > 0)
            ProcessShieldUpdated();

        if (MoveSpeedTraitBuffInfos.RemoveAll(static buff => Time.Now > buff.FinishTime) > 0)
            ProcessMoveSpeedsUpdated();
    }

    private void UpdateBlinking()
    {
        var isLastShield = PlayerShieldTraitInfos.Count == 1;
        // Only a lone shield blinks: one that ends at 20 starts once the time passes 17. A second
        // shield, or none, stops it.
        if (!hitpointsBar.ShieldIsBlinking && isLastShield && PlayerShieldTraitInfos[0].FinishTime - Time.Now < BlinkingSeconds)
            hitpointsBar.SetShieldBlinking(true);
        else if (hitpointsBar.ShieldIsBlinking && !isLastShield)
            hitpointsBar.SetShieldBlinking(false);
    }
}
