namespace Quorvex.Game.Framework.Signals;

// Requests of the debug tools.

public sealed class ProcessStateRestartSignal : Signal;
public sealed class UpgradeToMax : Signal;
public sealed class BuildAllTowers : Signal;
public sealed class UpgradeCampToLevelSignal : Signal<int>;
public sealed class PlannedDailyLoginManuallySignal : Signal<int, int>;
public sealed class SwitchMenuOfferSignal : Signal<string>;
public sealed class CopyLogsWithStackTraceSignal : Signal;
public sealed class CopyLogsSignal : Signal;
public sealed class ForceWinLevelSignal : Signal;
public sealed class ForceWinWaveSignal : Signal;
public sealed class ForceWinStageSignal : Signal;
public sealed class SellAllStateTowersSignal : Signal;

// A wave that a command stopped before its first enemy came out has no last death to end it: this ends it instead.
public sealed class EndWaveWithoutDeathSignal : Signal;
