using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.UI;

/// <summary>A component whose object's children are drawn, and can be tapped, only inside a rectangle.</summary>
public interface IClipsChildren
{
    /// <summary>Whether the clip applies now (the component is enabled).</summary>
    bool ClipsNow { get; }

    /// <summary>The rectangle in canvas pixels.</summary>
    RectF ClipBounds();
}
