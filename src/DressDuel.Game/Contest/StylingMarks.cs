using DressDuel.Engine.Core;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>
/// Marks what styling has chosen: a glow behind the open category's button, and a plate behind the
/// item the player wears from that category in its item bar.
/// </summary>
public sealed class StylingMarks : Component
{
    public ContestMode? contest;
    public GameObject? categoryMark;
    public Dictionary<SelectedItem, GameObject> categoryButtons = [];

    /// <summary>One mark per item bar, inside the bar's content, behind its items.</summary>
    public Dictionary<SelectedItem, GameObject> wornMarks = [];

    protected override void OnUpdate()
    {
        if (contest is null)
            return;
        var open = contest.selectedItem;
        if (categoryMark is not null)
        {
            var shown = categoryButtons.TryGetValue(open, out var button);
            Show(categoryMark, shown);
            if (shown)
                categoryMark.LocalPosition = button!.LocalPosition;
        }

        if (wornMarks.TryGetValue(open, out var mark))
        {
            var worn = contest.WornIndex(open);
            var items = contest.Slot(open).Items;
            Show(mark, worn >= 0 && worn < items.Count);
            if (worn >= 0 && worn < items.Count)
                mark.LocalPosition = items[worn].GameObject.LocalPosition;
        }
    }

    private static void Show(GameObject o, bool shown)
    {
        if (o.ActiveSelf != shown)
            o.SetActive(shown);
    }
}
