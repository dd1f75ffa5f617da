using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// The 3D world of the running scenes: the objects active in the hierarchy with a renderer, the
/// camera they are seen through, the light, and tap picking. Headless hosts draw nothing, but
/// picking and every query work there the same.
/// </summary>
public static class World3D
{
    /// <summary>The first enabled camera active in the hierarchy, in drawing order.</summary>
    public static Camera? ActiveCamera(Runtime runtime) => First<Camera>(runtime);

    public static DirectionalLight? Light(Runtime runtime) => First<DirectionalLight>(runtime);

    /// <summary>Every enabled renderer active in the hierarchy, in drawing order.</summary>
    public static List<Renderer3D> Renderers(Runtime runtime)
    {
        var list = new List<Renderer3D>();
        foreach (var root in runtime.World.DrawRoots())
            Collect(root, list);
        return list;
    }

    /// <summary>Draws the world through the active camera; without one, nothing is drawn.</summary>
    public static void Draw(Runtime runtime, IRenderer3D renderer)
    {
        if (ActiveCamera(runtime) is not { } camera)
            return;
        var aspect = runtime.Canvas.Size.X / runtime.Canvas.Size.Y;
        renderer.BeginWorld(camera, Light(runtime), camera.ViewMatrix, camera.ProjectionMatrix(aspect));
        foreach (var r in Renderers(runtime))
        {
            if (r.ForDrawing() is not ({ } mesh, var world))
                continue;
            for (var i = 0; i < mesh.Submeshes.Count; i++)
            {
                if (mesh.Submeshes[i].Count > 0)
                    renderer.DrawMesh(mesh, i, r.MaterialFor(i), world);
            }
        }

        renderer.EndWorld();
    }

    /// <summary>The nearest tappable object the ray from this canvas point meets, or null.</summary>
    public static GameObject? Pick(Runtime runtime, Vector2 canvasPoint)
    {
        if (ActiveCamera(runtime) is not { } camera)
            return null;
        var ray = camera.CanvasRay(canvasPoint, runtime.Canvas.Size);
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var r in Renderers(runtime))
        {
            if (TargetOf(r.GameObject) is not { } target)
                continue;
            if (Hit(r, ray) is { } t && t < bestDistance)
            {
                bestDistance = t;
                best = target;
            }
        }

        return best;
    }

    /// <summary>
    /// The canvas point a tap on <paramref name="target"/> aims at: the centre of the box around its
    /// renderers, as the active camera shows it; null without a camera or renderers, or when that
    /// centre is behind the eye or off the canvas.
    /// </summary>
    public static Vector2? TapPoint(Runtime runtime, GameObject target)
    {
        if (ActiveCamera(runtime) is not { } camera)
            return null;
        var box = Bounds3D.Empty;
        foreach (var r in target.GetComponentsInChildren<Renderer3D>())
        {
            if (r.Enabled && TargetOf(r.GameObject) == target)
                box = box.Encapsulate(r.WorldBounds);
        }

        if (box.IsEmpty || camera.ToCanvas(box.Center, runtime.Canvas.Size) is not { } point)
            return null;
        var size = runtime.Canvas.Size;
        return point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y ? point : null;
    }

    /// <summary>Whether the object has an enabled tap handler.</summary>
    public static bool IsTappable(GameObject o) => Handlers(o).Any();

    /// <summary>Calls the object's enabled tap handlers, as a tap that reached it does.</summary>
    public static void Tap(GameObject target)
    {
        foreach (var handler in Handlers(target).ToArray())
            target.Runtime.Errors.Guard((Component)handler, handler.OnTapped);
    }

    /// <summary>The nearest object at or above <paramref name="o"/> that has a tap handler.</summary>
    private static GameObject? TargetOf(GameObject o)
    {
        for (var a = o; a is not null; a = a.Parent)
        {
            if (IsTappable(a))
                return a;
        }

        return null;
    }

    private static IEnumerable<ITapHandler3D> Handlers(GameObject o) =>
        o.Components.Where(c => c is ITapHandler3D && c.IsActiveAndEnabled && !c.Pending).Cast<ITapHandler3D>();

    /// <summary>The ray parameter where it enters the renderer's mesh box, tested in the mesh's own space.</summary>
    private static float? Hit(Renderer3D r, Ray3D ray)
    {
        if (r.DrawnMesh is not { } mesh || !Matrix4x4.Invert(r.WorldMatrix, out var toLocal))
            return null;
        return mesh.Bounds.Intersect(ray.Transform(toLocal));
    }

    private static T? First<T>(Runtime runtime) where T : Component
    {
        foreach (var root in runtime.World.DrawRoots())
        {
            foreach (var c in root.GetComponentsInChildren<T>())
            {
                if (c is { Enabled: true, Pending: false })
                    return c;
            }
        }

        return null;
    }

    private static void Collect(GameObject o, List<Renderer3D> into)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        foreach (var c in o.Components)
        {
            if (c is Renderer3D { Enabled: true, Pending: false } r)
                into.Add(r);
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], into);
    }
}
