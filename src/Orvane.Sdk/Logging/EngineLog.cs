namespace Orvane.Sdk.Logging;

/// <summary>Maps the SDK's levels onto the engine's log.</summary>
internal static class EngineLog
{
    public static void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Log.Error(text);
        else if (level == LogLevel.Warning)
            Log.Warning(text);
        else
            Log.Info(text);
    }

    public static void Exception(Exception exception) => Log.Exception(exception);
}
