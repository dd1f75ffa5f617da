using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace DressDuel.Engine.Json;

/// <summary>
/// Maps a record's public fields to and from JSON by field name. Writing gives pretty-printed
/// JSON with the members in declaration order; reading overwrites an existing record in place:
/// present members replace the field (a present list replaces the whole list), missing members
/// keep the field's value, unknown members are ignored (<see cref="UnknownMembers"/> keeps them for
/// a rewrite), and a whole number beyond an int field's range reads as the nearest value it holds
/// but counts as damaged. Supported field types: bool, integers,
/// floats, strings (null is written as ""), enums (as numbers), lists and arrays, and nested
/// records with a parameterless constructor that the root declares (<see cref="IJsonRoot"/>).
/// </summary>
public static class JsonFieldMapper
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static string ToJson<[DynamicallyAccessedMembers(JsonRecordTypes.Members)] T>(T record)
        where T : class, IJsonRoot
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            WriteObject(writer, JsonRecordTypes.Of<T>(), typeof(T), record);
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>Overwrites <paramref name="record"/>'s fields from <paramref name="json"/>.</summary>
    /// <exception cref="InvalidDataException">The text is not a JSON object, or a member has the wrong type.</exception>
    public static void Overwrite<[DynamicallyAccessedMembers(JsonRecordTypes.Members)] T>(T record, string json)
        where T : class, IJsonRoot
    {
        var damaged = OverwriteReadable(record, json);
        if (damaged.Count > 0)
            throw new InvalidDataException(string.Join("; ", damaged));
    }

    /// <summary>
    /// Overwrites every field whose member can be read, so one damaged member does not cost the
    /// members after it; a damaged member leaves its field as it was and is described in the result.
    /// With <paramref name="salvage"/>, a text that breaks off or goes wrong part-way (a file cut
    /// short) still gives up the whole members before the break; without it, such a text changes nothing.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is not a JSON object, or (salvaging) breaks before its first whole member.</exception>
    public static IReadOnlyList<string> OverwriteReadable<[DynamicallyAccessedMembers(JsonRecordTypes.Members)] T>(T record, string json, bool salvage = false)
        where T : class, IJsonRoot
    {
        var damaged = new List<string>();
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            doc = (salvage ? JsonSalvage.WholeValuesBeforeTheBreak(json, depth: 1, out _) : null) ?? throw new InvalidDataException($"Not valid JSON: {e.Message}", e);
            damaged.Add($"Not valid JSON after member {doc.RootElement.EnumerateObject().Count()}: {e.Message}");
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("The JSON text is not an object");
            ReadInto(JsonRecordTypes.Of<T>(), typeof(T), record, doc.RootElement, damaged);
        }

        return damaged;
    }

    private static void WriteObject(Utf8JsonWriter w, JsonRecordTypes types, Type type, object record)
    {
        w.WriteStartObject();
        var fields = types.Record(type).Fields;
        for (var i = 0; i < fields.Count; i++)
        {
            var f = fields[i];
            w.WritePropertyName(f.Name);
            WriteValue(w, types, f.FieldType, f.GetValue(record));
        }

        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, JsonRecordTypes types, Type type, object? value)
    {
        switch (value)
        {
            case null when type == typeof(string):
                w.WriteStringValue("");
                return;
            case null when types.Collection(type) is not null:
                w.WriteStartArray();
                w.WriteEndArray();
                return;
            case null:
                WriteObject(w, types, type, types.Record(type).Create!());
                return;
            case bool b:
                w.WriteBooleanValue(b);
                return;
            case string s:
                w.WriteStringValue(s);
                return;
            case Enum e:
                w.WriteNumberValue(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture));
                return;
            case int or long or short or byte or uint:
                w.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                return;
            case float f:
                w.WriteNumberValue(f);
                return;
            case double d:
                w.WriteNumberValue(d);
                return;
            case List<bool> flags:
                w.WriteStartArray();
                foreach (var flag in flags)
                    w.WriteBooleanValue(flag);
                w.WriteEndArray();
                return;
            case System.Collections.IEnumerable list when types.Collection(type) is { } collection:
                w.WriteStartArray();
                foreach (var item in list)
                    WriteValue(w, types, collection.Element, item);
                w.WriteEndArray();
                return;
            default:
                WriteObject(w, types, type, value);
                return;
        }
    }

    private static void ReadInto(JsonRecordTypes types, Type type, object record, JsonElement obj, List<string> damaged)
    {
        foreach (var f in types.Record(type).Fields)
        {
            if (!obj.TryGetProperty(f.Name, out var member))
                continue;
            try
            {
                f.SetValue(record, ReadValue(types, f.FieldType, member, f.GetValue(record), f.Name, damaged));
            }
            catch (InvalidDataException e)
            {
                damaged.Add(e.Message);
            }
        }
    }

    private static object? ReadValue(JsonRecordTypes types, Type type, JsonElement e, object? current, string name, List<string> damaged)
    {
        try
        {
            if (type == typeof(bool))
                return e.GetBoolean();
            if (type == typeof(string))
                return e.ValueKind == JsonValueKind.Null ? null : e.GetString();
            if (type.IsEnum)
                return Enum.ToObject(type, e.GetInt64());
            if (type == typeof(int))
                return e.ValueKind == JsonValueKind.Number && !e.TryGetInt32(out _) && Beyond(e) is { } nearest ? Nearest(nearest, name, e, damaged) : e.GetInt32();
            if (type == typeof(long))
                return e.GetInt64();
            if (type == typeof(float))
                return e.GetSingle();
            if (type == typeof(double))
                return e.GetDouble();
            if (types.Collection(type) is { } collection)
                return ReadList(types, collection, e, name, damaged);
            if (e.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"Member '{name}' should be an object");
            var target = current ?? types.Record(type).Create!();
            ReadInto(types, type, target, e, damaged);
            return target;
        }
        catch (InvalidOperationException ex)
        {
            throw new InvalidDataException($"Member '{name}' has the wrong type: {ex.Message}", ex);
        }
        catch (FormatException ex)
        {
            throw new InvalidDataException($"Member '{name}' is out of range: {ex.Message}", ex);
        }
    }

    /// <summary>The nearest 32-bit integer to a whole number beyond that range (1e40, -2147483649), or null.</summary>
    private static int? Beyond(JsonElement number)
    {
        var value = number.TryGetDouble(out var d) ? d : number.GetRawText().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;
        if (Math.Floor(value) != value || value is >= int.MinValue and <= int.MaxValue)
            return null;
        return value < 0 ? int.MinValue : int.MaxValue;
    }

    // A count past what the field holds still says "as many as can be": it reads as the nearest
    // value, and the member counts as damaged, so that the file itself is kept.
    private static int Nearest(int nearest, string name, JsonElement number, List<string> damaged)
    {
        damaged.Add($"Member '{name}' is {number.GetRawText()}, beyond what it holds; read as {nearest}");
        return nearest;
    }

    private static object ReadList(JsonRecordTypes types, JsonCollection collection, JsonElement e, string name, List<string> damaged)
    {
        if (e.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"Member '{name}' should be an array");
        // A plain value that cannot be read costs the whole list (the field keeps its list), as a
        // stand-in would shift or change what the other places mean; a record element keeps
        // every member it can, like the record around it.
        return collection.Make(e.EnumerateArray().Select(x => ReadValue(types, collection.Element, x, null, name, damaged)).ToList());
    }
}
