using System.Collections;
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Tweens;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// Shrinks its object to 90 %, grows it back, optionally pauses, and starts again. Each way is a
/// tween at <see cref="MoveSpeed"/> scale units a second, on game time; a way that follows another
/// starts where that one ended, so that the pulse keeps its beat.
/// </summary>
public sealed class ScalePingPong : Component
{
    public float MoveSpeed = 0.5f;
    public bool canWait;
    public float waitTime;
    private Vector3 InitialScale;
    private Vector3 TargetScale;
    private bool isUp;
    private bool canScale;

    /// <summary>The way under way, toward <see cref="InitialScale"/> while <see cref="isUp"/>, else toward <see cref="TargetScale"/>.</summary>
    private Tween? _way;

    protected override void OnStart()
    {
        canScale = true;
        InitialScale = GameObject.LocalScale;
        TargetScale = InitialScale * 0.9f;
    }

    protected override void OnUpdate()
    {
        if (!canScale)
        {
            if (canWait)
            {
                canWait = false;
                StartRoutine(Pause());
            }

            return;
        }

        if (_way is { IsFinished: false })
            return;
        var follows = _way;
        _way = null;
        if (follows is not null)
        {
            if (isUp)
            {
                isUp = false;
                if (canWait)
                {
                    canScale = false;
                    return;
                }
            }
            else
            {
                isUp = true;
            }
        }

        var goal = isUp ? InitialScale : TargetScale;
        var seconds = Vector3.Distance(GameObject.LocalScale, goal) / MoveSpeed;
        var delay = follows is null ? 0 : (float)(follows.End - Runtime.Time.Time);
        _way = Runtime.Tweens.ScaleTo(GameObject, goal, seconds, delay: delay);
    }

    private IEnumerator Pause()
    {
        yield return Wait.RealSeconds(waitTime);
        canScale = true;
        canWait = true;
    }
}
