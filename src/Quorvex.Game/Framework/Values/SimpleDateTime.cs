namespace Quorvex.Game.Framework.Values;

/// <summary>A calendar day of a configuration record.</summary>
public record struct SimpleDateTime(int Year, int Month, int Day);
