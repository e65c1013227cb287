using System.Globalization;
using Ropebreaker.Platform;
using PlatformLog = Ropebreaker.Platform.Log;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    public static partial class Hide
    {
        /// <summary>The number the next event-log line carries; the three event-log functions share it.</summary>
        public static int debugIndex;

        /// <summary>The template's own trace: kept silent in every build.</summary>
        public static void Log(object? message, object? context = null)
        {
        }

        /// <inheritdoc cref="Log"/>
        public static void LogWarning(object? message, object? context = null)
        {
        }

        /// <inheritdoc cref="Log"/>
        public static void LogError(object? message, object? context = null)
        {
        }

        /// <summary>Writes "SA(n): " and the message as information, n counting the event-log lines from 0.</summary>
        /// <remarks>The log has no place for <paramref name="context"/>; it is accepted for the callers' sake.</remarks>
        public static void EventLog(object? message, object? context = null) => WriteNumbered(LogLevel.Information, message);

        /// <inheritdoc cref="EventLog"/>
        public static void EventLogWarning(object? message, object? context = null) => WriteNumbered(LogLevel.Warning, message);

        /// <inheritdoc cref="EventLog"/>
        public static void EventLogError(object? message, object? context = null) => WriteNumbered(LogLevel.Error, message);

        private static void WriteNumbered(LogLevel level, object? message)
        {
            var number = debugIndex;
            debugIndex = number + 1;
            PlatformLog.Write(level, "SA(" + number.ToString(CultureInfo.InvariantCulture) + "): " + message);
        }
    }
}
