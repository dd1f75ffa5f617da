using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>
/// Shows a scroll view's arrows only where more of its content lies hidden on that side, and
/// neither while the view is hidden (the arrows may sit outside it, beside its edges).
/// </summary>
public sealed class ScrollArrows : Component
{
    public GameObject? before;
    public GameObject? after;

    protected override void OnDisabled()
    {
        Show(before, false);
        Show(after, false);
    }

    protected override void OnUpdate()
    {
        if (GetComponent<ScrollView>() is not { } view)
            return;
        Show(before, view.MoreBefore);
        Show(after, view.MoreAfter);
    }

    private static void Show(GameObject? o, bool shown)
    {
        if (o is not null && o.ActiveSelf != shown)
            o.SetActive(shown);
    }
}
