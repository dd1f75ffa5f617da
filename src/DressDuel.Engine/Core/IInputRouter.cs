using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Core;

/// <summary>
/// Routes the player's pointer and keys over the object tree (the tap router of
/// <see cref="Input.TapRouter"/>, which knows the UI's buttons and the 3D world, so the runtime knows it
/// only as this): the runtime runs it at the frame's input step, draws what it shows over
/// everything after the scenes, and resets it when a scene replaces another.
/// </summary>
internal interface IInputRouter
{
    /// <summary>Handles the events queued since the last frame, then the hover and the focus.</summary>
    void Process();

    /// <summary>Draws over everything (the focus ring).</summary>
    void Draw(IRenderer renderer);

    /// <summary>Drops what was queued and pressed, the hover and the focus, as a new scene goes live.</summary>
    void Reset();
}
