using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Tweens;

namespace DressDuel.Game.Contest;

/// <summary>Moves its object with the engine's tweens; the contest slides its characters and panels with it.</summary>
public sealed class MRS_Manager : Component
{
    /// <summary>
    /// Starts moving the object from where it is to <paramref name="targetPos"/> over
    /// <paramref name="moveTime"/> seconds and returns at once. A world target is turned into the
    /// matching local position first.
    /// </summary>
    public void MoveTo(Vector3 targetPos, float moveTime, bool moveLocal, bool unscaleTime, Ease _easeType, TweenLoop _loopType)
    {
        var target = moveLocal ? targetPos : LocalFromWorld(targetPos);
        Runtime.Tweens.MoveTo(GameObject, target, moveTime, _easeType, _loopType, realTime: unscaleTime);
    }

    /// <summary>The contest's own moves: local, on scaled time, linear, once.</summary>
    public void MoveTo(Vector3 targetPos, float moveTime) => MoveTo(targetPos, moveTime, true, false, Ease.Linear, TweenLoop.None);

    private Vector3 LocalFromWorld(Vector3 world)
    {
        var saved = GameObject.LocalPosition;
        GameObject.WorldPosition = world;
        var local = GameObject.LocalPosition with { Z = world.Z };
        GameObject.LocalPosition = saved;
        return local;
    }
}
