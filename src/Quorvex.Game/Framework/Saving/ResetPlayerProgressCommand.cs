/*
 * Execute first resets the data manager, the coins and the level counter, and only then dispatches
 * the four signals, so a listener that reads progress during a dispatch doesn't pick up old
 * values.
 */
namespace Quorvex.Game.Framework.Saving;

/// <summary>Puts the character's progress back to the start without deleting the save, and refreshes all that shows it.</summary>
public sealed class ResetPlayerProgressCommand : Command
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly CampStatsUpdatedSignal campStatsUpdated = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly PlayerXpUpdatedSignal playerXpUpdated = null!;

    public override void Execute()
    {
        dataManager.ResetProgress();
        currencyManager.ResetCoinsProgress();
        // The counter lives in the preferences, outside the save record, so it is reset
        // separately; 0 is also what its getter returns without a stored key.
        PlayerData.CurrentLevel = 0;

        campStatsUpdated.Dispatch();
        playerStatsUpdated.Dispatch();
        weaponStatsUpdated.Dispatch(true);
        playerXpUpdated.Dispatch();
    }
}
