namespace Quorvex.Game.Debug;

/// <summary>Where the debug panel has told start-up to take the presets from. Stored by number.</summary>
public enum AddressablesDebugState
{
    UseByKelmConfig = -1,
    UseLocalFiles = 0,
    UseAddressables = 1,
}
