/*
 * Ties a currency label to its balance: on registering it shows the current amount at once, and
 * afterwards an update signal for its type makes it read the new balance from CurrencyManager.
 */
namespace Quorvex.Game.Framework.Currencies.Counters;

/// <summary>Keeps a counter on its balance, and hides a main counter with the level's interface.</summary>
public sealed class CurrencyAmountTextMediator : BaseMediator<CurrencyAmountTextView>
{
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal amountUpdated = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    /// <summary>
    /// A ticket counter is left out while tickets are turned off, because a later Show would
    /// reactivate the node that CheckIfTicketsEnabled hid.
    /// </summary>
    private bool FollowsInterface =>
        View is { mustListenSignal: true, IsMainCounter: true } && (View.type != CurrencyType.Ticket || config.EnableTockens);

    protected override void OnRegister()
    {
        if (View.isEventCurrency && !GlobalData.I.IsEventLevelActivated)
        {
            // Returns before any Listen, so an event counter hidden here follows neither the
            // balance nor the interface.
            View.Hide();
            return;
        }

        Listen(amountUpdated, OnAmountUpdated);
        if (FollowsInterface)
        {
            Listen(hideUi, View.Hide);
            Listen(showUi, View.Show);
        }

        View.Init();
        View.SetCurrencyAmount(currencyManager.Currencies[View.type], noAnim: true);
        View.CheckIfTicketsEnabled(config.EnableTockens);
    }

    private void OnAmountUpdated(CurrencyType type)
    {
        if (type == View.type)
            View.SetCurrencyAmount(currencyManager.Currencies[type], noAnim: !Node.IsLive);
    }
}
