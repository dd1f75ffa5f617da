namespace DressDuel.Engine.Json;

/// <summary>
/// A record that <see cref="JsonFieldMapper"/> writes and reads as a whole document. It names
/// the record types its fields hold, at any depth, alone or in lists and arrays; the mapper knows
/// no others, so that a trimmed or native build keeps every field and constructor it needs.
/// </summary>
public interface IJsonRoot
{
    /// <summary>Adds the record types held inside this one; a record of plain values holds none.</summary>
    static virtual void DeclareParts(JsonRecordTypes parts)
    {
    }
}
