/*
 * Declares the shop's messages as empty classes, keeping requests apart from reports of what was
 * done. Offers travel as an id string in some and as an object in others, so check the type
 * argument before joining two of them.
 */
namespace Quorvex.Game.Framework.Signals;

// The shop and its offers.

public sealed class ShopFreeCoinsPickedSignal : Signal;
public sealed class ShopFreeDollarsPickedSignal : Signal;
public sealed class ApplySubscriptionSignal : Signal<BaseOfferData>;
public sealed class ExitFromPopUpOrMenuOnShowShopCurrencysSignal : Signal;
public sealed class DailyRewardClaimedSignal : Signal<CurrencyInfo>;
public sealed class SetPiggyBankActiveSignal : Signal<bool>;
public sealed class ApplyFirstPurchaseGiftIfNeedSignal : Signal;
public sealed class CallHidingPopUpAndShowingNewSceneSignal : Signal<bool, SceneViewType>;
/// <summary>
/// ContextBridge.ApplyOffer dispatches this with the offer's id, which lets code outside the
/// context request an offer. OfferAppliedSignal is a separate class with the same payload.
/// </summary>
public sealed class ApplyOfferSignal : Signal<string>;
public sealed class OfferAppliedSignal : Signal<string>;
public sealed class FirstPurchaseSignal : Signal;
public sealed class OfferTimerEndSignal : Signal<IOffer>;
public sealed class PiggyBankResetSignal : Signal;
public sealed class CurrencyAddedToPiggyBankSignal : Signal;
public sealed class ForceUpdateShop : Signal;
public sealed class UpdateProgressOffer : Signal<string>;
public sealed class ShowProgressOfferButton : Signal<string>;
public sealed class ShowMultiOfferButton : Signal;
public sealed class ShowEndlessOfferButton : Signal<string>;
public sealed class CurrentWeaponSetSignal : Signal;
public sealed class StorePurchaseRequestedSignal : Signal<StorePurchase>;
