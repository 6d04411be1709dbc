/*
 * Declares the messages between the interface and the rest of the game, as empty classes with
 * typed payloads.
 */
namespace Quorvex.Game.Framework.Signals;

// Popups, menu pages and the HUD.

public sealed class ProcessLevelStartSignal : Signal;
public sealed class ProcessBackToMenuSignal : Signal;
public sealed class OnRemoveMaxHeightPointSignal : Signal<int>;
public sealed class HideUiSignal : Signal;
public sealed class ShowUiSignal : Signal;
public sealed class OnSceneViewLoadedSignal : Signal<SceneViewInfo>;
/// <summary>
/// Separate from OnSceneViewUnloadedSignal, so a listener can act when unloading starts or wait
/// until it is over.
/// </summary>
public sealed class OnSceneViewUnloadingStartedSignal : Signal<SceneViewInfo>;
public sealed class OnSceneViewUnloadedSignal : Signal<SceneViewInfo>;
public sealed class ChangeMenuPagesConfigSignal : Signal<SceneViewType>;
public sealed class OnChangeMenuPageSignal : Signal<MenuPage>;
public sealed class OnMenuPageBlockSignal : Signal<MenuPage>;
public sealed class OnMenuPageDownloadedSignal : Signal<MenuPage>;
public sealed class OnVerticalScrollBarChangedSignal : Signal<ScrollRectNew>;
public sealed class ScrollToCurrencysPanelInShopSignal : Signal<ScrollStartPointType>;
public sealed class OnChangingSwipeBoolState : Signal<bool>;
/// <summary>
/// CheckAnyStartMessagesToShowCommand dispatches this with the case OnGameEntered; the case tells
/// the listener what prompted the request.
/// </summary>
public sealed class TryShowOfferPopupSignal : Signal<ShowOfferPopupInfo>;
public sealed class WeaponStatsUpdatedSignal : Signal<bool>;
