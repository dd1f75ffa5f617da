namespace DressDuel.Engine.Scene3D;

/// <summary>
/// A component of a 3D object that taps can reach. A tap that no UI element catches is sent along
/// the active camera's ray to the nearest object with an enabled handler whose renderers (its own
/// and its descendants') it passes through; that object's enabled handlers are called.
/// </summary>
public interface ITapHandler3D
{
    void OnTapped();
}
