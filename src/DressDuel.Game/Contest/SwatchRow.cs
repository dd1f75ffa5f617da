using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>One chip of the swatch row: its button, its discs in the colourway's main and second colours, and the picture it holds.</summary>
public sealed class SwatchChip
{
    public GameObject? chip;
    public Image? main;
    public Image? second;

    /// <summary>Hidden: the item's picture in this colourway, held so that its texture is read before the chip is tapped.</summary>
    public Image? layer;
}

/// <summary>
/// The swatch row of styling: a chip for each colourway of the item the player wears from the
/// open category, its own colours first, the worn one on a gold plate; a tap recolours the item.
/// While it shows, the row holds the item's pictures in its colourways, so their textures are read
/// then and a tap changes the colour at once; it lets them go when the item or the category
/// changes, and while it is out of sight, so items not worn hold nothing. Hidden while the open
/// category's layer is off or its item comes in its own colours only.
/// </summary>
public sealed class SwatchRow : Component
{
    public ContestMode? contest;
    public GameObject? tray;
    public GameObject? mark;
    public List<SwatchChip> chips = [];

    private (SelectedItem Category, int Item, int Colourway) _shown = (SelectedItem.None, -1, -1);

    protected override void OnUpdate()
    {
        if (contest is null)
            return;
        var category = contest.selectedItem;
        var (item, colourway) = contest.Worn(category);
        if ((category, item, colourway) == _shown)
            return;
        _shown = (category, item, colourway);
        Show(contest.ColourwaysOf(category, item), colourway);
    }

    /// <summary>Out of sight (the preview, the judgement), the row lets go of the pictures it holds.</summary>
    protected override void OnDisabled()
    {
        Show(null, -1);
        _shown = (SelectedItem.None, -1, -1);
    }

    private void Show(ItemColourways? colourways, int worn)
    {
        var count = colourways is { HasSwatches: true } ? colourways.Count : 0;
        tray?.SetActive(count > 1);
        for (var i = 0; i < chips.Count; i++)
        {
            var chip = chips[i];
            var used = count > 1 && i < count;
            chip.chip?.SetActive(used);
            if (chip.layer is not null)
                chip.layer.Sprite = used ? colourways!.Sprites[i] : null;
            if (!used)
                continue;
            var swatch = colourways!.Swatches[i];
            Paint(chip.main, swatch.Main);
            Paint(chip.second, swatch.Second);
            if (i == worn && mark is not null && chip.chip is not null)
                mark.LocalPosition = chip.chip.LocalPosition;
        }

        mark?.SetActive(count > 1 && worn >= 0 && worn < count);
    }

    /// <summary>A disc in the colour, a shade darker at its foot.</summary>
    private static void Paint(Image? disc, Color colour)
    {
        if (disc is null)
            return;
        disc.Color = colour;
        disc.GradientBottom = new Color((byte)(colour.R * 0.78f), (byte)(colour.G * 0.78f), (byte)(colour.B * 0.78f));
    }
}
