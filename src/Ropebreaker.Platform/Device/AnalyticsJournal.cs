using System.Globalization;
using System.Text.Json;

namespace Ropebreaker.Platform;

/// <summary>
/// Appends one JSON object per line to analytics.jsonl in <paramref name="folder"/>, made on first use. A failed
/// write is reported by one warning, and then quietly until a write succeeds again, so a read-only folder does not
/// flood the log.
/// </summary>
internal sealed class AnalyticsJournal(string folder)
{
    public const string FileName = "analytics.jsonl";

    private bool failing;

    /// <summary>Writes a line with the service's name, the call's name and what <paramref name="writeFields"/> adds.</summary>
    public void Append(string service, string call, Action<Utf8JsonWriter> writeFields)
    {
        var line = new MemoryStream();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("service", service);
            writer.WriteString("call", call);
            writeFields(writer);
            writer.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        try
        {
            Directory.CreateDirectory(folder);
            using var file = new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.Read);
            line.WriteTo(file);
            failing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException or NotSupportedException)
        {
            if (!failing)
            {
                Log.Warning($"Analytics: could not write {FileName}: {failure.Message}");
            }

            failing = true;
        }
    }

    /// <summary>Writes <paramref name="parameters"/> as an object under <paramref name="name"/>, keys in their order.</summary>
    public static void WriteParameters(Utf8JsonWriter writer, string name, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        writer.WriteStartObject(name);
        if (parameters is not null)
        {
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or short or byte or uint or ulong or ushort or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float or double or decimal when double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)):
                writer.WriteNumberValue(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
