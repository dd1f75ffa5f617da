using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Tweens;

/// <summary>What tweens move, scale and turn: an object of the tree. Its tweens end when it is destroyed.</summary>
public interface ITweenTarget
{
    Vector3 LocalPosition { get; set; }

    Vector3 LocalScale { get; set; }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    float Rotation { get; set; }

    bool IsDestroyed { get; }
}

/// <summary>What tweens fade and colour: a graphic, whose tweens are those of the object it is on.</summary>
public interface ITweenGraphic
{
    Color Color { get; set; }

    ITweenTarget Target { get; }
}
