using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

public static partial class ContestSceneBuilder
{
    private const float ChipSize = 84;
    private const float ChipPitch = 104;

    /// <summary>Where the swatch tray stands: in the right-hand column, under Surprise Me.</summary>
    private static readonly Vector2 SwatchTray = new(450, -60);

    /// <summary>
    /// The swatch row: a tray of chips, one per colourway of the item worn from the open category,
    /// its own colours first, each a disc of the colourway's main colour with a dot of its second,
    /// the worn one on a gold plate. As many chips as the most colourways any item has.
    /// </summary>
    private static void Swatches(SceneContext c, ContestMode contest)
    {
        var most = contest.Colourways.Values.SelectMany(items => items).Select(i => i.HasSwatches ? i.Count : 0).DefaultIfEmpty(0).Max();
        var row = Kit.Node(contest.UI.AllScrollers!, "Swatches", SwatchTray, new Vector2(ChipPitch + 20, (most * ChipPitch) + 20));
        var swatches = row.AddComponent<SwatchRow>();
        swatches.contest = contest;
        var tray = Kit.Panel(c, row, "Tray", Vector2.Zero, row.Size, dark: true);
        tray.GetComponent<Image>()!.RaycastTarget = false;
        swatches.tray = tray;
        swatches.mark = Mark(tray, "Worn", new Vector2(ChipSize + 14, ChipSize + 14), (ChipSize + 14) / 2);
        for (var k = 0; k < most; k++)
            swatches.chips.Add(Chip(c, tray, contest, k, new Vector2(0, ((most - 1) * ChipPitch / 2) - (k * ChipPitch))));
        tray.SetActive(false);
    }

    private static SwatchChip Chip(SceneContext c, GameObject tray, ContestMode contest, int colourway, Vector2 position)
    {
        var chip = Kit.Node(tray, $"Swatch{colourway}", position, new Vector2(ChipSize, ChipSize));
        var main = chip.AddComponent<Image>();
        main.CornerRadius = ChipSize / 2;
        var button = chip.AddComponent<Button>();
        button.FocusCornerRadius = ChipSize / 2;
        button.AddListener(() => contest.Recolour(colourway));
        var rim = Kit.Node(chip, "Rim", new Vector2(ChipSize * 0.27f, -ChipSize * 0.27f), new Vector2(ChipSize * 0.46f, ChipSize * 0.46f)).AddComponent<Image>();
        rim.RaycastTarget = false;
        rim.CornerRadius = ChipSize * 0.23f;
        rim.Color = Kit.Light;
        var second = Kit.Node(rim.GameObject, "Second", Vector2.Zero, new Vector2(ChipSize * 0.36f, ChipSize * 0.36f)).AddComponent<Image>();
        second.RaycastTarget = false;
        second.CornerRadius = ChipSize * 0.18f;
        // The finish's disc is its middle part; the rest of the picture is the room its soft edges take.
        var gloss = Kit.Picture(c, chip, "Gloss", "contest/swatch_gloss", Vector2.Zero, chip.Size * (128f / 104f));
        gloss.RaycastTarget = false;
        if (gloss.Sprite is null)
            gloss.Color = Color.Clear;

        // The item in this colourway, never drawn: holding it is what has its texture read.
        var layer = Kit.Node(chip, "Layer", Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        layer.RaycastTarget = false;
        layer.GameObject.SetActive(false);
        return new SwatchChip { chip = chip, main = main, second = second, layer = layer };
    }
}
