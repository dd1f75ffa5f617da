using System.Collections;
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>Shrinks its object to 90 %, grows it back, optionally pauses, and starts again.</summary>
public sealed class ScalePingPong : Component
{
    public float MoveSpeed = 0.5f;
    public bool canWait;
    public float waitTime;
    private Vector3 InitialScale;
    private Vector3 TargetScale;
    private bool isUp;
    private bool canScale;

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

        var goal = isUp ? InitialScale : TargetScale;
        GameObject.LocalScale = MoveTowards(GameObject.LocalScale, goal, MoveSpeed * Runtime.Time.DeltaTime);
        if (Vector3.DistanceSquared(GameObject.LocalScale, goal) >= 1e-10f)
            return;
        if (isUp)
        {
            isUp = false;
            if (canWait)
                canScale = false;
        }
        else
        {
            isUp = true;
        }
    }

    private IEnumerator Pause()
    {
        yield return Wait.RealSeconds(waitTime);
        canScale = true;
        canWait = true;
    }

    /// <summary>A straight-line step of at most <paramref name="maxStep"/>, landing exactly on the goal when closer.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float maxStep)
    {
        var delta = goal - from;
        var distance = delta.Length();
        return distance <= maxStep || distance == 0 ? goal : from + (delta / distance * maxStep);
    }
}
