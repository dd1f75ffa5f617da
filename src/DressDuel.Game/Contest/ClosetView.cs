using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>One card of the closet: the small figure's layers, the badge of a look holding a locked item, and the empty hanger of a free place.</summary>
public sealed class LookCard
{
    public Button? button;
    public GameObject? look;
    public GameObject? free;
    public Image? figure;
    public Dictionary<SelectedItem, Image> layers = [];
    public GameObject? lockBadge;

    /// <summary>True while the look waits for pictures of its layers that are still being read.</summary>
    public bool waiting;
}

/// <summary>
/// The closet panel: a card per saved look of the mode, each the player's figure wearing it (drawn
/// with the character's own sprites, so the panel adds no texture), badged when an item of the
/// look is locked now; a free place shows an empty hanger. Filled each time the panel is shown. A
/// card shows its look once the pictures of all its layers are there (those not worn now are read
/// when the panel opens), so that no half-dressed figure shows while they come.
/// </summary>
public sealed class ClosetView : Component
{
    public ContestMode? contest;
    public List<LookCard> cards = [];

    private IReadOnlyList<SavedLook> Looks => contest!.Game.Closet.Looks(contest.ModeName);

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        var looks = Looks;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            var used = i < looks.Count;
            card.free?.SetActive(!used);
            if (card.button is not null)
                card.button.Interactable = used;
            if (used)
                Show(card, looks[i]);
            card.waiting = used && !Ready(card);
            card.look?.SetActive(used && !card.waiting);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var card in cards)
        {
            if (card.waiting && Ready(card))
            {
                card.waiting = false;
                card.look?.SetActive(true);
            }
        }
    }

    private static bool Ready(LookCard card)
    {
        foreach (var layer in card.layers.Values)
        {
            if (layer.Sprite is { IsReady: false, Failed: false })
                return false;
        }

        return true;
    }

    /// <summary>Puts the look on the player and closes the closet.</summary>
    public void Wear(int index)
    {
        if (index >= Looks.Count)
            return;
        contest!.WearLook(Looks[index]);
        GameObject.SetActive(false);
    }

    public void Remove(int index)
    {
        contest!.Game.Closet.Remove(contest!.ModeName, index);
        Refresh();
    }

    private void Show(LookCard card, SavedLook look)
    {
        var mode = contest!;
        if (card.figure is not null)
            card.figure.Sprite = mode.UI.PlayerFigure?.Sprite;
        var locked = false;
        foreach (var (category, layer) in card.layers)
        {
            var worn = look.Items.TryGetValue(category, out var index) ? mode.SpriteOf(category, index, look.ColourwayOf(category)) : null;
            layer.Sprite = worn;
            layer.GameObject.SetActive(worn is not null);
            locked |= worn is not null && !mode.IsUnlocked(category, index);
        }

        card.lockBadge?.SetActive(locked);
    }
}
