namespace Quorvex.Playtest.Driving;

/// <summary>The game did not do what a playtest required of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
