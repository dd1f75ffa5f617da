/*
 * Turns a tween's linear progress into eased progress along curves that run from 0 at 0 to 1 at 1.
 */
namespace DressDuel.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutBack,
}

public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}

public static class Easing
{
    /// <summary>
    /// OutBack overshoots before it settles: 0.5 gives about 1.09, so results can exceed 1.
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (MathF.Pow((-2 * t) + 2, 2) / 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.OutBack => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2)),
        _ => t,
    };
}
