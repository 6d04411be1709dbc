namespace Orvane.Sdk.Foundation;

/// <summary>A source of the current date.</summary>
public interface ITime
{
    DateTime UtcNow { get; }
}

/// <summary>The device's date.</summary>
public sealed class SystemTime : ITime
{
    public DateTime UtcNow => SdkClock.UtcNow;
}
