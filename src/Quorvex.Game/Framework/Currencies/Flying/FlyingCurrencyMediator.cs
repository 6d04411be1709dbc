/*
 * Listens to the shared request signal and hands a request to its view only when the show cases
 * match, so that one signal can serve several views.
 */
namespace Quorvex.Game.Framework.Currencies.Flying;

/// <summary>Passes a view the requests of its show case.</summary>
public sealed class FlyingCurrencyMediator : BaseMediator<FlyingCurrencyView>
{
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;

    protected override void OnRegister() => Listen(sendFlyingCurrency, ProcessSendFlyingCurrency);

    protected override void OnRemove() => View.StopSending();

    private void ProcessSendFlyingCurrency(FlyingCurrencyModel model)
    {
        if (model.showCase == View.showCase)
            View.SendCurrency(model);
    }
}
