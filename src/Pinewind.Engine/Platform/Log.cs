using Microsoft.Extensions.Logging;

namespace Pinewind.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Runtime.Current.Machine.Log.Log(level, default, message, exception, static (text, _) => text);
}
