using System.Diagnostics;

namespace Orvane.Sdk.Logging;

/// <summary>Writes a stack trace one frame to a line, without the frames of the logging classes.</summary>
internal static class StackTraceText
{
    public static string Format(StackTrace? trace) => string.Join('\n', (trace?.GetFrames() ?? [])
        .Where(frame => frame.GetMethod()?.DeclaringType?.Namespace != typeof(ILogger).Namespace)
        .Select(Format));

    private static string Format(StackFrame frame)
    {
        if (frame.GetMethod() is not { } method)
            return "<unknown method>";

        var parameters = string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name));
        var place = frame.GetFileName() is { } file ? $" (at {file}:{frame.GetFileLineNumber()})" : "";
        return $"{method.DeclaringType}:{method.Name}({parameters}){place}";
    }
}
