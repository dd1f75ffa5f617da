using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Scene3D;

/// <summary>Sunlight for the 3D world: light from one direction plus an even ambient light. The first enabled one counts.</summary>
public sealed class DirectionalLight : Component
{
    public static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.45f, -1f, -0.55f));

    /// <summary>The way the light travels (from the light towards the scene).</summary>
    public Vector3 Direction { get; set; } = DefaultDirection;

    public Color Color { get; set; } = Color.Hex("#F2E4D6");

    public Color Ambient { get; set; } = Color.Hex("#6E6090");
}
