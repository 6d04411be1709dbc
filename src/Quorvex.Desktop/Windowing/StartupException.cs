namespace Quorvex.Desktop.Windowing;

/// <summary>A reason why the game cannot start on this machine, in one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
