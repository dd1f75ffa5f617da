using System.Numerics;

namespace DressDuel.Engine.Core;

/// <summary>
/// The per-frame walks over the object tree, in drawing order (the active scene, the persistent
/// root, the overlay). A hidden or destroyed object hides its whole subtree, so each walk stops
/// there. They run every frame and allocate nothing once their lists have grown. The draw walk
/// carries each object's world matrix down to its children, as the hit test does, so that each
/// object's is one product away and no graphic walks up to the root for its own.
/// </summary>
internal sealed class FrameWalk(Runtime runtime)
{
    private readonly List<Component> _active = [];

    /// <summary>
    /// The components active in the hierarchy, collected afresh, or only those with a frame
    /// update of their own (<paramref name="updatingOnly"/>: most components have none, and calling
    /// them would do nothing); valid until the next call. What is added while the list is used
    /// waits for the next commit, so the list does not change under it.
    /// </summary>
    public List<Component> ActiveComponents(bool updatingOnly = false)
    {
        _active.Clear();
        foreach (var scene in runtime.World.DrawOrder)
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++)
                CollectActive(roots[i], _active, updatingOnly);
        }

        return _active;
    }

    public void Draw(DrawContext context)
    {
        foreach (var scene in runtime.World.DrawOrder)
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count; i++)
                DrawNode(roots[i], roots[i].WorldMatrix, context);
        }
    }

    private static void CollectActive(GameObject o, List<Component> list, bool updatingOnly)
    {
        if (!o.ActiveSelf || o.IsDestroyed || (updatingOnly && o.UpdatersBelow == 0))
            return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!updatingOnly || components[i].HasUpdate)
                list.Add(components[i]);
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActive(children[i], list, updatingOnly);
    }

    private static void DrawNode(GameObject node, in Matrix3x2 world, DrawContext context)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        IClipsChildren? clip = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case IClipsChildren { ClipsNow: true } c when clip is null:
                    clip = c;
                    context.Renderer.PushClip(DrawContext.CanvasBounds(world, node.Size));
                    break;
                case Graphic { Enabled: true, Pending: false } g:
                    g.Draw(context, world);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
                DrawNode(child, child.LocalMatrix * world, context);
        }
        if (clip is not null)
            context.Renderer.PopClip();
    }
}
