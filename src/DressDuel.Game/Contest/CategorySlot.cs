using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>What the controller works on for one category: its entries, sprites, layers and item bar.</summary>
public readonly record struct CategorySlot(List<ItemInfo> Items, Sprite?[] Sprites, Image? PlayerImage, Image? OpponentImage, GameObject? Scroller);

/// <summary>Where the player's character stands for each kind of view.</summary>
public static class Framing
{
    public static readonly Vector3 Entry = new(100, 0, 200);
    public static readonly Vector3 Full = new(100, 0, 50);
    public static readonly Vector3 Head = new(-15, -600, -1200);
    public static readonly Vector3 Necklace = new(-15, -550, -1150);
    public static readonly Vector3 Preview = new(0, -50, 300);
    public static readonly Vector3 Restyle = new(100, 0, 400);
    public const float EntryTime = 0.5f;
    public const float CategoryTime = 0.7f;
    public const float ViewTime = 0.5f;

    /// <summary>Category by the index its button passes, or None for any other index.</summary>
    public static SelectedItem CategoryOfButton(int index) => index switch
    {
        0 => SelectedItem.Dress,
        1 => SelectedItem.Hair,
        2 => SelectedItem.NeckLace,
        3 => SelectedItem.Flowers,
        4 => SelectedItem.Earrings,
        5 => SelectedItem.Cat,
        6 => SelectedItem.Lips,
        7 => SelectedItem.Eyes,
        8 => SelectedItem.Purse,
        9 => SelectedItem.Glasses,
        10 => SelectedItem.Top,
        11 => SelectedItem.Shorts,
        _ => SelectedItem.None,
    };

    public static Vector3 For(SelectedItem category) => category switch
    {
        SelectedItem.Dress or SelectedItem.Cat or SelectedItem.Purse or SelectedItem.Top or SelectedItem.Shorts => Full,
        SelectedItem.NeckLace => Necklace,
        _ => Head,
    };
}
