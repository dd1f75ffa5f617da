using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace DressDuel.Engine.Json;

/// <summary>
/// The record types of one root record, each with its public fields and a way to make it, and the
/// lists and arrays the mapper can fill: of plain values, and of those records. Every type comes
/// in through generic code, so nothing is looked up by name or made at run time.
/// </summary>
public sealed class JsonRecordTypes
{
    /// <summary>What the mapper uses of a record type.</summary>
    public const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    private static readonly ConcurrentDictionary<Type, JsonRecordTypes> Roots = new();

    private readonly Type _root;
    private readonly Dictionary<Type, JsonRecord> _records = [];
    private readonly Dictionary<Type, JsonCollection> _collections = [];

    private JsonRecordTypes(Type root)
    {
        _root = root;
        AddCollections<bool>();
        AddCollections<int>();
        AddCollections<long>();
        AddCollections<float>();
        AddCollections<double>();
        AddCollections<string?>();
    }

    /// <summary>The types of <typeparamref name="T"/>'s documents, asked once per root type.</summary>
    internal static JsonRecordTypes Of<[DynamicallyAccessedMembers(Members)] T>()
        where T : class, IJsonRoot
    {
        if (Roots.TryGetValue(typeof(T), out var known))
            return known;
        var types = new JsonRecordTypes(typeof(T));
        types._records[typeof(T)] = new JsonRecord(FieldsOf(typeof(T)), null);
        T.DeclareParts(types);
        return Roots.GetOrAdd(typeof(T), types);
    }

    /// <summary>Declares a record type held inside the root, with lists and arrays of it.</summary>
    public JsonRecordTypes Add<[DynamicallyAccessedMembers(Members)] T>()
        where T : class, new()
    {
        _records[typeof(T)] = new JsonRecord(FieldsOf(typeof(T)), static () => new T());
        AddCollections<T>();
        return this;
    }

    internal JsonRecord Record(Type type) =>
        _records.TryGetValue(type, out var record)
            ? record
            : throw new InvalidOperationException($"{type.Name} is not a record type that {_root.Name} declares for JSON");

    internal JsonCollection? Collection(Type type) => _collections.GetValueOrDefault(type);

    private void AddCollections<T>()
    {
        _collections[typeof(List<T>)] = new JsonCollection(typeof(T), static items => items.Select(static i => (T)i!).ToList());
        _collections[typeof(T[])] = new JsonCollection(typeof(T), static items => items.Select(static i => (T)i!).ToArray());
    }

    /// <summary>
    /// Public instance fields in declaration order (base class first): the order reflection gives
    /// them in, both under the JIT and in a native build, where fields have no metadata tokens to sort by.
    /// </summary>
    private static IReadOnlyList<FieldInfo> FieldsOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        var levels = new List<IEnumerable<FieldInfo>>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            levels.Add(t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && !f.IsLiteral));
        }

        levels.Reverse();
        return levels.SelectMany(l => l).ToList().AsReadOnly();
    }
}

/// <summary>A record type's fields, and how to make one (null for the root, which is always given).</summary>
internal sealed record JsonRecord(IReadOnlyList<FieldInfo> Fields, Func<object>? Create);

/// <summary>A list or array type: its element type, and how to make one holding the items read.</summary>
internal sealed record JsonCollection(Type Element, Func<List<object?>, object> Make);
