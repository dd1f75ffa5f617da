using System.Text;
using System.Text.Json;

namespace DressDuel.Engine.Json;

/// <summary>
/// What can be read of a JSON text that breaks off or goes wrong part-way (a file cut short): the
/// whole values before the break, each container left open at the break closed after them.
/// </summary>
public static class JsonSalvage
{
    /// <summary>
    /// The text up to its break, keeping only whole values at <paramref name="depth"/> (1: the
    /// members of the outer object; 2: also the elements of each member that is a list or an
    /// object); a value at that depth cut by the break is dropped whole. Null when the text does not
    /// start as an object or nothing whole at that depth comes before the break.
    /// </summary>
    /// <param name="kept">How many whole values at <paramref name="depth"/> were kept.</param>
    public static JsonDocument? WholeValuesBeforeTheBreak(string json, int depth, out int kept)
    {
        kept = 0;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        using var buffer = new MemoryStream();
        var open = new Stack<JsonTokenType>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                    return null;
                open.Push(JsonTokenType.StartObject);
                writer.WriteStartObject();
                Copy(ref reader, writer, open, depth, ref kept);
            }
            catch (JsonException)
            {
                // The break: what came before it is kept.
            }

            while (open.TryPop(out var container))
            {
                if (container == JsonTokenType.StartObject)
                    writer.WriteEndObject();
                else
                    writer.WriteEndArray();
            }
        }

        return kept == 0 ? null : JsonDocument.Parse(buffer.ToArray());
    }

    /// <summary>Copies the open container's values until it ends (then true) or the text runs out (false).</summary>
    private static bool Copy(ref Utf8JsonReader reader, Utf8JsonWriter writer, Stack<JsonTokenType> open, int depth, ref int kept)
    {
        var inObject = open.Peek() == JsonTokenType.StartObject;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
            {
                open.Pop();
                if (inObject)
                    writer.WriteEndObject();
                else
                    writer.WriteEndArray();
                return true;
            }

            string? name = null;
            if (inObject)
            {
                name = reader.GetString()!;
                if (!reader.Read())
                    return false;
            }

            if (open.Count < depth && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                if (name is not null)
                    writer.WritePropertyName(name);
                open.Push(reader.TokenType);
                if (reader.TokenType == JsonTokenType.StartObject)
                    writer.WriteStartObject();
                else
                    writer.WriteStartArray();
                if (!Copy(ref reader, writer, open, depth, ref kept))
                    return false;
                continue;
            }

            using var value = JsonDocument.ParseValue(ref reader);
            if (name is not null)
                writer.WritePropertyName(name);
            value.RootElement.WriteTo(writer);
            if (open.Count == depth)
                kept++;
        }

        return false;
    }
}
