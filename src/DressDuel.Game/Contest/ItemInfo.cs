using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest;

/// <summary>
/// One item button of a category's bar. Everything but <see cref="isLocked"/> is scene data;
/// <see cref="isLocked"/> starts as the item's default lock and is then kept in agreement with the save.
/// </summary>
public sealed class ItemInfo : Component
{
    public Button? itemBtn;
    public Image? itemIcon;
    public GameObject? videoBtn;
    public GameObject? coinSlot;
    public Text? unlockCoins;
    public int cardRank = 1;
    public bool isLocked;
    public bool videoUnlock;
    public bool coinsUnlock;
    public int requiredCoins;

    public void SetRank(int _Rank) => cardRank = _Rank;
}
