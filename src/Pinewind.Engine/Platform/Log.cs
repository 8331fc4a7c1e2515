/*
 * Passes each message to the running game's WriteLog, which hands it to the machine's logger and
 * then raises Logged; with no game running, every call throws.
 */
using Microsoft.Extensions.Logging;

namespace Pinewind.Engine;

public static class Log
{
    public static void Info(string message) => Runtime.Current.WriteLog(LogLevel.Information, message, null);

    public static void Warning(string message) => Runtime.Current.WriteLog(LogLevel.Warning, message, null);

    public static void Error(string message) => Runtime.Current.WriteLog(LogLevel.Error, message, null);

    public static void Error(Exception exception) =>
        Runtime.Current.WriteLog(LogLevel.Error, exception.Message, exception);
}
