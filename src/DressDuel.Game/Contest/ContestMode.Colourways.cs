using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>An item's pictures in each of its colourways, its own first (the sprite of its category's array), and their swatches.</summary>
public sealed record ItemColourways(Sprite?[] Sprites, IReadOnlyList<Swatch> Swatches)
{
    public int Count => Sprites.Length;

    /// <summary>Whether the art gives a swatch for every colourway, so that the swatch row can show them.</summary>
    public bool HasSwatches => Swatches.Count == Sprites.Length;

    /// <summary>The picture in colourway <paramref name="colourway"/>, or null when the item has no such colourway or the art no picture for it.</summary>
    public Sprite? SpriteIn(int colourway) => colourway >= 0 && colourway < Sprites.Length ? Sprites[colourway] : null;
}

/// <summary>
/// Colourways: every item may be worn in any of its colourways, free with the item. A colourway
/// is a different picture of the same item on the same layer; wearing one changes no rank, no
/// put-on count and no ad pacing, and the opponent's outfit is drawn exactly as without them.
/// </summary>
public abstract partial class ContestMode
{
    /// <summary>Each category's items in their colourways, in bar order.</summary>
    public Dictionary<SelectedItem, ItemColourways[]> Colourways = [];

    public ItemColourways? ColourwaysOf(SelectedItem category, int item) =>
        Colourways.TryGetValue(category, out var items) && item >= 0 && item < items.Length ? items[item] : null;

    /// <summary>The picture of an item in one of its colourways; the item's own where it has no such colourway, null for no such item.</summary>
    public Sprite? SpriteOf(SelectedItem category, int item, int colourway)
    {
        var sprites = Slot(category).Sprites;
        if (item < 0 || item >= sprites.Length)
            return null;
        return colourway > 0 && ColourwaysOf(category, item)?.SpriteIn(colourway) is { } dyed ? dyed : sprites[item];
    }

    /// <summary>The item and colourway a layer of <paramref name="category"/> shows, or (-1, -1) for none of the category's.</summary>
    public (int Item, int Colourway) Showing(SelectedItem category, Image? layer)
    {
        if (layer?.Sprite is not { } shown)
            return (-1, -1);
        var item = Array.IndexOf(Slot(category).Sprites, shown);
        if (item >= 0)
            return (item, 0);
        if (Colourways.TryGetValue(category, out var items))
        {
            for (var i = 0; i < items.Length; i++)
            {
                var colourway = Array.IndexOf(items[i].Sprites, shown);
                if (colourway > 0)
                    return (i, colourway);
            }
        }

        return (-1, -1);
    }

    /// <summary>The item the player wears from a category and its colourway, or (-1, -1) while the layer is off.</summary>
    public (int Item, int Colourway) Worn(SelectedItem category) =>
        Slot(category).PlayerImage is { GameObject.ActiveSelf: true } layer ? Showing(category, layer) : (-1, -1);

    /// <summary>Recolours the item the player wears from the open category (the swatch row's chips), with a sparkle.</summary>
    public void Recolour(int colourway)
    {
        if (!RecolourWorn(selectedItem, colourway))
            return;
        itemSelectSfx?.Play();
        if (Slot(selectedItem).PlayerImage!.GameObject.Children is [var sparkle, ..])
        {
            sparkle.SetActive(false);
            sparkle.SetActive(true);
        }
    }

    /// <summary>Shows the worn item of a category in another of its colourways; false when none is worn, it is that one already, or it has no such colourway.</summary>
    private bool RecolourWorn(SelectedItem category, int colourway)
    {
        var (item, current) = Worn(category);
        if (item < 0 || colourway == current || ColourwaysOf(category, item)?.SpriteIn(colourway) is not { } sprite)
            return false;
        Slot(category).PlayerImage!.Sprite = sprite;
        return true;
    }

    /// <summary>What a tap on item <paramref name="item"/> puts on: the item in the colourway it is worn in already, else in its own colours.</summary>
    private Sprite InColourwayWorn(SelectedItem category, int item, Sprite own)
    {
        var (worn, colourway) = Worn(category);
        return worn == item && ColourwaysOf(category, item)?.SpriteIn(colourway) is { } sprite ? sprite : own;
    }

    /// <summary>The chosen avatar starts in her own colours: the hair and eyes she wears take the colourway nearest her portrait's.</summary>
    private void StartInPortraitColours()
    {
        if (selectedAvatar < 0 || selectedAvatar >= playerAvatars.Length || playerAvatars[selectedAvatar] is not { } portrait
            || !ColourwayTable.Of(Runtime).TryPortrait(portrait.Name, out var hair, out var eyes))
            return;
        StartIn(SelectedItem.Hair, hair);
        StartIn(SelectedItem.Eyes, eyes);
    }

    private void StartIn(SelectedItem category, Color colour)
    {
        if (ColourwaysOf(category, Worn(category).Item) is { HasSwatches: true } colourways)
            RecolourWorn(category, ColourwayTable.Nearest(colourways.Swatches, colour));
    }

    /// <summary>
    /// Puts each item the opponent was dressed in into one of its colourways at random, drawn once
    /// the whole outfit is drawn, so that the outfit's own draws are the same as without colourways.
    /// </summary>
    private void DrawOpponentColourways(IEnumerable<SelectedItem> dressed)
    {
        foreach (var category in dressed)
        {
            var layer = Slot(category).OpponentImage;
            if (ColourwaysOf(category, Showing(category, layer).Item) is { Count: > 1 } colourways
                && colourways.Sprites[Runtime.Random.Range(0, colourways.Count)] is { } sprite)
                layer!.Sprite = sprite;
        }
    }
}
