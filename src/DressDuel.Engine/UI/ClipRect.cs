using DressDuel.Engine.Core;

namespace DressDuel.Engine.UI;

/// <summary>Shows its object's children only inside the object's rectangle (as a window onto a stage).</summary>
public sealed class ClipRect : Core.Component, IClipsChildren
{
    public bool ClipsNow => Enabled;
}
