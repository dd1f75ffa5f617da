using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>Finds a contest mode's sprites by name, with the shared player portraits standing in for missing avatars.</summary>
public sealed class ContestArt(SceneContext c, ContestLook look)
{
    /// <summary>The canvas the figure and every wardrobe layer are drawn on.</summary>
    public static readonly Vector2 FigureCanvas = new(720, 1440);

    private const int BackgroundCount = 4;

    private const string IconSuffix = "_icon";

    public ContestLook Look => look;

    public Sprite? Sprite(string name) => c.Assets.Sprite(look.Prefix + name);

    /// <summary>
    /// "{mode}/{category}/{NN}" for every entry of the category's table, each loaded once it is
    /// worn or shown: a contest holds only the layers in use.
    /// </summary>
    public Sprite?[] Wardrobe(SelectedItem category) =>
        [.. Enumerable.Range(0, WardrobeTable.Offers(look.Mode, category).Count).Select(i => c.Assets.OnDemand(ItemName(look, category, i)))];

    /// <summary>
    /// Every item of the category in its colourways, as the art's colourway table gives them: its
    /// own picture (the sprite <see cref="Wardrobe"/> gives) and "{mode}/{category}/{NN}_cK", each
    /// loaded, like the item's own, only while it is worn or its chip in the swatch row shows.
    /// </summary>
    public ItemColourways[] Colourways(SelectedItem category)
    {
        var table = ColourwayTable.Of(c.Runtime);
        return
        [
            .. Enumerable.Range(0, WardrobeTable.Offers(look.Mode, category).Count).Select(i =>
            {
                var item = ItemName(look, category, i);
                var swatches = table.Of(item);
                return new ItemColourways([.. Enumerable.Range(0, Math.Max(1, swatches.Count)).Select(k => c.Assets.OnDemand(ColourwayTable.SpriteName(item, k)))], swatches);
            }),
        ];
    }

    /// <summary>The mode's backgrounds, held while shown.</summary>
    public Sprite?[] Backgrounds() => [.. Enumerable.Range(0, BackgroundCount).Select(i => c.Assets.OnDemand(look.Prefix + "bg/" + i))];

    /// <summary>
    /// What a contest scene has read while the loading bar before it runs: the mode's pictures
    /// but its wardrobe layers, which load when they are worn. The backgrounds are all read, as the
    /// contest shows one drawn at random from its first frames; those it does not show are freed
    /// like the layers once nothing holds them.
    /// </summary>
    public static string[] Preloaded(ContestLook look) =>
    [
        .. UiArt.With("ui/loading_bg", "ui/winner_title"), "fx/", "contest/", "players/avatar_", look.Prefix + "figure", look.Prefix + "avatar/", look.Prefix + "bg/",
        .. WardrobeTable.Folders.SelectMany(f => Enumerable.Range(0, WardrobeTable.Offers(look.Mode, f.Category).Count).Select(i => ItemName(look, f.Category, i, IconSuffix))),
    ];

    public Sprite? Icon(SelectedItem category, int index) => c.Assets.Sprite(ItemName(look, category, index, IconSuffix));

    public Sprite?[] Icons(SelectedItem category) =>
        [.. Enumerable.Range(0, WardrobeTable.Offers(look.Mode, category).Count).Select(i => Icon(category, i))];

    public Sprite? PlayerAvatar(int index) => Avatar("player_", index, index);

    public Sprite? OpponentAvatar(int index) => Avatar("opponent_", index, (index + 3) % ContestSceneBuilder.Avatars);

    /// <summary>The sprite name of an avatar's own figure; kept out of the mode's folder, so it loads only when asked for.</summary>
    public string FigureName(bool opponent, int index) => $"figures/{look.Prefix}{(opponent ? "opponent_" : "player_")}{index}";

    private Sprite? Avatar(string kind, int index, int stand) =>
        c.Assets.HasSprite(look.Prefix + "avatar/" + kind + index) ? Sprite("avatar/" + kind + index) : c.Assets.Sprite("players/avatar_" + stand);

    public static string Folder(SelectedItem category)
    {
        foreach (var (c, folder) in WardrobeTable.Folders)
        {
            if (c == category)
                return folder;
        }

        throw new ArgumentException($"No folder for category {category}", nameof(category));
    }

    /// <summary>"{mode}/{category}/{NN}{suffix}", made in one string.</summary>
    private static string ItemName(ContestLook look, SelectedItem category, int index, string suffix = "") => $"{look.Prefix}{Folder(category)}/{index:00}{suffix}";
}
