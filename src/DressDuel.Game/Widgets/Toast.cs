using System.Collections;
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>
/// A short line of feedback over everything, for an action that changes nothing else in sight
/// ("Ads removed"). It lies on the overlay, so it outlasts a scene change and never takes a tap;
/// it fades after a moment of real time, and a newer one takes its place.
/// </summary>
public sealed class Toast : Component
{
    public const string ObjectName = "Toast";
    public const double Seconds = 2.2;
    private const float FadeSeconds = 0.4f;

    public static void Show(Runtime runtime, string message)
    {
        foreach (var older in runtime.World.OverlayScene.Roots.Where(r => r.Name == ObjectName))
            older.Destroy();
        var o = runtime.World.CreateObject(ObjectName, scene: runtime.World.OverlayScene);
        o.Size = new Vector2(900, 120);
        o.LocalPosition = new Vector3(0, -420, 0);
        var back = o.AddComponent<Image>();
        back.RaycastTarget = false;
        back.Color = new Color(40, 12, 50, 225);
        back.CornerRadius = 60;
        var text = Kit.Label(o, "Text", message, Kit.BodySize, new Vector2(0, 2), new Vector2(860, 100), Kit.Light, FontStyle.TextBold);
        text.Shadow = Kit.SoftShadow;
        o.AddComponent<Toast>();
    }

    protected override void OnStart()
    {
        foreach (var graphic in GameObject.GetComponentsInChildren<Graphic>())
            Runtime.Tweens.FadeTo(graphic, 0, FadeSeconds, realTime: true, delay: (float)Seconds - FadeSeconds);
        StartRoutine(GoAfterItsTime());
    }

    private IEnumerator GoAfterItsTime()
    {
        yield return Wait.RealSeconds((float)Seconds);
        GameObject.Destroy();
    }
}
