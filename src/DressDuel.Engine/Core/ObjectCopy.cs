using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace DressDuel.Engine.Core;

/// <summary>
/// One copy of an object with everything it holds: its whole subtree with each object's name,
/// active flag and placement, and every component. A copied component starts with the original's
/// field values. Its fields (its type's own, and those it inherits that are not private to a base
/// class) that refer to an object or a component inside the copied subtree, alone, in an array or
/// (objects) in a list, are pointed at its copy, and such arrays and lists become the copy's own;
/// references to anything outside stay as they are. A list of components stays shared, as the
/// copy could not make one of a type it does not know without code made at run time. Then each
/// component's <see cref="Component.OnCopied"/> gives the copy its own copy of any other state it
/// must not share (such a list among it).
/// </summary>
public sealed class ObjectCopy
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private readonly Dictionary<GameObject, GameObject> _objects = [];
    private readonly Dictionary<Component, Component> _components = [];

    private ObjectCopy(GameObject root) => Root = root;

    /// <summary>The copy of the object that was copied.</summary>
    public GameObject Root { get; private set; }

    /// <summary>The copy of <paramref name="o"/> when it lies in the copied subtree, else <paramref name="o"/> itself.</summary>
    public GameObject Resolve(GameObject o) => _objects.GetValueOrDefault(o, o);

    /// <summary>The copy of <paramref name="c"/> when it lies in the copied subtree, else <paramref name="c"/> itself.</summary>
    public T Resolve<T>(T c) where T : Component => _components.TryGetValue(c, out var copy) ? (T)copy : c;

    /// <summary>
    /// Copies <paramref name="original"/> under <paramref name="parent"/>, or as a top-level object of
    /// the original's scene. The copy is not yet part of the tree: <see cref="Attach"/> commits it.
    /// </summary>
    internal static ObjectCopy Make(Runtime runtime, GameObject original, GameObject? parent)
    {
        var scene = parent?.Scene ?? (original.Scene.IsUnloaded ? runtime.World.ActiveScene : original.Scene);
        var copy = new ObjectCopy(original);
        copy.Root = copy.CopyNode(runtime, original, scene, parent);
        foreach (var (from, to) in copy._objects)
        {
            foreach (var c in from.Components)
            {
                if (c.Destroyed)
                    continue;
                var clone = c.CloneFor(to);
                copy._components[c] = clone;
                to.AttachCopied(clone);
            }
        }

        foreach (var (from, to) in copy._components)
        {
            copy.Remap(to);
            to.OnCopied(copy, from);
        }

        return copy;
    }

    /// <summary>
    /// Adds the copy to its scene. In a live scene its components are added as one batch at the
    /// frame's next commit point (every loaded callback, then the enabled ones); in a scene being
    /// built, they go live with the scene.
    /// </summary>
    internal void Attach()
    {
        if (Root.Parent is null)
            Root.Scene.AddRoot(Root);
        if (!Root.Scene.IsLive)
            return;
        foreach (var o in Root.SelfAndDescendants())
        {
            foreach (var c in o.Components)
                o.Runtime.World.QueueAdd(c);
        }
    }

    private GameObject CopyNode(Runtime runtime, GameObject original, Scene scene, GameObject? parent)
    {
        var node = new GameObject(runtime, original.Name, scene, parent)
        {
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
            Rotation = original.Rotation,
            Size = original.Size,
        };
        node.SetActive(original.ActiveSelf); // before any component is attached, so nothing is called yet
        _objects[original] = node;
        foreach (var child in original.Children)
        {
            if (!child.IsDestroyed)
                CopyNode(runtime, child, scene, node);
        }

        return node;
    }

    private void Remap(Component copy)
    {
        var type = copy.GetType();
        if (!ReferenceFields.TryGetValue(type, out var fields))
            ReferenceFields[type] = fields = FindReferenceFields(type);
        foreach (var field in fields)
        {
            switch (field.GetValue(copy))
            {
                case GameObject o:
                    field.SetValue(copy, Resolve(o));
                    break;
                case Component c:
                    field.SetValue(copy, Resolve(c));
                    break;
                case Array array:
                    var mapped = (Array)array.Clone();
                    for (var i = 0; i < mapped.Length; i++)
                        mapped.SetValue(ResolveAny(mapped.GetValue(i)), i);
                    field.SetValue(copy, mapped);
                    break;
                case List<GameObject?> list:
                    field.SetValue(copy, list.Select(o => o is null ? null : Resolve(o)).ToList());
                    break;
            }
        }
    }

    private object? ResolveAny(object? value) => value switch
    {
        GameObject o => Resolve(o),
        Component c => Resolve(c),
        _ => value,
    };

    /// <summary>Instance fields, declared below <see cref="Component"/>, that can hold objects or components.</summary>
    private static FieldInfo[] FindReferenceFields([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)] Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(f => f.DeclaringType != typeof(Component) && HoldsReferences(f.FieldType))];

    private static bool HoldsReferences(Type t)
    {
        static bool IsNode(Type e) => e == typeof(GameObject) || typeof(Component).IsAssignableFrom(e);
        if (IsNode(t))
            return true;
        if (t.IsArray)
            return IsNode(t.GetElementType()!);
        return t == typeof(List<GameObject>);
    }
}
