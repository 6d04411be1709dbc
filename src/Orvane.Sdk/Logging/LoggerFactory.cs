namespace Orvane.Sdk.Logging;

/// <summary>Makes loggers by category.</summary>
public interface ILoggerFactory
{
    ILogger Create(Type type) => Create(type.FullName);

    ILogger Create(object owner) => Create(owner.GetType());

    ILogger Create(string? category);
}

/// <summary>The factory in use. A logger keeps writing wherever the factory of its day sent it.</summary>
public static class LoggerFactory
{
    public static ILoggerFactory Instance { get; set; } = new FallbackLoggerFactory();

    public static ILogger Create(Type type) => Instance.Create(type);

    public static ILogger Create(object owner) => Instance.Create(owner);

    public static ILogger Create(string category) => Instance.Create(category);
}
