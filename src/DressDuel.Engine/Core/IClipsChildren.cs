namespace DressDuel.Engine.Core;

/// <summary>
/// A component whose object's children are drawn, and can be tapped, only inside the object's
/// rectangle as drawn (its axis-aligned canvas bounds, <see cref="DrawContext.CanvasBounds(in System.Numerics.Matrix3x2, System.Numerics.Vector2)"/>).
/// </summary>
public interface IClipsChildren
{
    /// <summary>Whether the clip applies now (the component is enabled).</summary>
    bool ClipsNow { get; }
}
