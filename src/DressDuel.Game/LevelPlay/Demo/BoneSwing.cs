using System.Numerics;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// How one bone of a posed mesh moves in a walk: it turns about <see cref="Axis"/> through
/// <see cref="Pivot"/> (both in the mesh's space), up to <see cref="Degrees"/> either way, a
/// <see cref="Phase"/> (in turns) behind the cycle's beat.
/// </summary>
public readonly record struct BoneSwing(byte Bone, Vector3 Pivot, Vector3 Axis, float Degrees, float Phase);
