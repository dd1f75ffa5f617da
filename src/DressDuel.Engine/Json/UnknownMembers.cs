using System.Text;
using System.Text.Json;

namespace DressDuel.Engine.Json;

/// <summary>
/// Members of a JSON text read into a record that the record has no field for (written by a newer
/// version, say), kept so that a rewrite of the record puts them back: after the record's own
/// members, at any depth, in objects matched by name and in lists element by element.
/// </summary>
public sealed class UnknownMembers
{
    private static readonly JsonWriterOptions Pretty = new() { Indented = true };
    private JsonElement? _read;

    /// <summary>Keeps the members of <paramref name="json"/> (its whole members before a break, when it breaks off).</summary>
    public void Keep(string json)
    {
        _read = null;
        JsonDocument? doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            doc = JsonSalvage.WholeValuesBeforeTheBreak(json, depth: 1, out _);
        }

        using (doc)
        {
            if (doc?.RootElement.ValueKind == JsonValueKind.Object)
                _read = doc.RootElement.Clone();
        }
    }

    /// <summary>
    /// <paramref name="written"/> with every kept member it lacks added. When it lacked none, the
    /// kept text is let go, as the record's fields cover all of it, and later calls cost nothing.
    /// </summary>
    public string AddTo(string written)
    {
        if (_read is not { } read)
            return written;
        using var own = JsonDocument.Parse(written);
        using var buffer = new MemoryStream();
        var added = 0;
        using (var writer = new Utf8JsonWriter(buffer, Pretty))
            Merge(writer, own.RootElement, read, ref added);
        if (added == 0)
        {
            _read = null;
            return written;
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void Merge(Utf8JsonWriter w, JsonElement own, JsonElement? read, ref int added)
    {
        switch (own.ValueKind)
        {
            case JsonValueKind.Object when read is { ValueKind: JsonValueKind.Object } kept:
                w.WriteStartObject();
                foreach (var member in own.EnumerateObject())
                {
                    w.WritePropertyName(member.Name);
                    Merge(w, member.Value, kept.TryGetProperty(member.Name, out var old) ? old : null, ref added);
                }

                foreach (var member in kept.EnumerateObject())
                {
                    if (own.TryGetProperty(member.Name, out _))
                        continue;
                    member.WriteTo(w);
                    added++;
                }

                w.WriteEndObject();
                return;
            case JsonValueKind.Array when read is { ValueKind: JsonValueKind.Array } kept:
                w.WriteStartArray();
                var i = 0;
                foreach (var element in own.EnumerateArray())
                {
                    Merge(w, element, i < kept.GetArrayLength() ? kept[i] : null, ref added);
                    i++;
                }

                w.WriteEndArray();
                return;
            default:
                own.WriteTo(w);
                return;
        }
    }
}
