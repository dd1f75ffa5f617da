using DressDuel.ArtGen.Contract;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>The sprite names the game looks up; the only place that spells them.</summary>
public static class SpriteNames
{
    public const int PlayerCount = 6;

    public static string Of(ArtMode mode) => mode.ToString().ToLowerInvariant();

    public static string Of(WardrobeCategory category) => category.ToString().ToLowerInvariant();

    public static string Item(ArtMode mode, WardrobeCategory category, int index) => $"{Of(mode)}/{Of(category)}/{index:00}";

    public static string Icon(ArtMode mode, WardrobeCategory category, int index) => Item(mode, category, index) + "_icon";

    /// <summary>The item in its colourway <paramref name="colourway"/> (1 and up; 0 is the item's own, <see cref="Item"/>).</summary>
    public static string Colourway(ArtMode mode, WardrobeCategory category, int index, int colourway) =>
        colourway == 0 ? Item(mode, category, index) : $"{Item(mode, category, index)}{ColourwaySuffix}{colourway}";

    /// <summary>Whether the sprite is an item in a colourway other than its own.</summary>
    public static bool IsColourway(string name)
    {
        var at = name.LastIndexOf(ColourwaySuffix, StringComparison.Ordinal);
        return at >= 0 && int.TryParse(name.AsSpan(at + ColourwaySuffix.Length), out var colourway) && colourway > 0;
    }

    private const string ColourwaySuffix = "_c";

    public static string Figure(ArtMode mode) => $"{Of(mode)}/figure";

    /// <summary>
    /// The bare figure of one avatar: outside the mode's folder, so a contest loads only the two it
    /// shows (the player's and the rival's) rather than all of them with the rest of its art.
    /// </summary>
    public static string FigureVariant(ArtMode mode, bool opponent, int index) => $"figures/{Of(mode)}/{(opponent ? "opponent" : "player")}_{index}";

    public static string PlayerFigure(int index) => $"players/figure_{index}";

    public static string PlayerAvatar(int index) => $"players/avatar_{index}";

    /// <summary>Places per contest mode: each mode has this many full-screen backgrounds.</summary>
    public const int BackgroundCount = 4;

    /// <summary>Avatar portraits per side (player, opponent) in each contest mode.</summary>
    public const int AvatarCount = 6;

    public static string Background(ArtMode mode, int index) => $"{Of(mode)}/bg/{index}";

    public static string Avatar(ArtMode mode, bool opponent, int index) => $"{Of(mode)}/avatar/{(opponent ? "opponent" : "player")}_{index}";

    public static string ModeCard(ArtMode mode) => $"{Of(mode)}/mode_card";
}
