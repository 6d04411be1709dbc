/*
 * Pays a saved win in one of two forms: a list of items followed by the chest of the level or
 * landmark, or a single sum of soft currency. Each item goes to the manager or signal that handles
 * its type. The tutorial signal is dispatched last, after the reward is handed over.
 */
namespace Quorvex.Game.Framework.Rewards;

/// <summary>Hands out the reward of a level that was won, when the game was closed before the reward had been taken.</summary>
public sealed class RestoreStateRewardCommand : Command<SavedStateReward>
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly AddPlayerXpSignal addPlayerXp = null!;
    [Inject] private readonly TryActivateTutorialSignal tryActivateTutorial = null!;

    public override void Execute(SavedStateReward stateReward)
    {
        // An empty item array still takes this branch and can yield a chest; only null falls back
        // to the sum. Landmarks pay items whatever the win screen setting.
        if ((config.EnableNewWinScreen || stateReward.IsLandmark) && stateReward.WinRewards is { } items)
        {
            Array.ForEach(items, Grant);
            GrantChest(stateReward);
        }
        else
        {
            currencyManager.AddCurrency(CurrencyType.Soft, stateReward.WinRewardAmount);
        }

        tryActivateTutorial.Dispatch();
    }

    private void Grant(ItemData item)
    {
        // Experience must be tested first: IsFlyingCurrencys is also true for it, and
        // CastToCurrencyType would then throw.
        if (item.Type == ItemType.Xp)
            addPlayerXp.Dispatch(item.Amount);
        else if (item.IsFlyingCurrencys())
            currencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, doSound: true);
        else if (item.Type == ItemType.Parts)
            partsManager.AddPartAmount(item.GetPartType(), item.Amount, overrideAmount: false, overrideCombat: false);
    }

    private void GrantChest(SavedStateReward reward)
    {
        if (reward.IsChestGranted || FindChest(reward) is not { } chest)
            return;

        foreach (var (type, item) in chestsManager.OpenChest(chest) ?? [])
            chestsManager.ApplyChestSlotItem(type, item);
    }

    private ChestConfigInfo? FindChest(SavedStateReward reward)
    {
        if (reward.IsLandmark)
            return landmarksManager.GetLandmarkLiberationChestReward(reward.Id!);

        // The chest is chosen by the state's Order, not its id; an id missing from the list gives
        // no chest.
        var wonState = statesManager.States.FirstOrDefault(state => state.Id == reward.Id);
        return wonState is null ? null : chestsManager.GetChestForCurrentWin(wonState.Order);
    }
}
