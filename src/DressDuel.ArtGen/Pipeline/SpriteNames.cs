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

    public static string Figure(ArtMode mode) => $"{Of(mode)}/figure";

    public static string PlayerFigure(int index) => $"players/figure_{index}";

    public static string PlayerAvatar(int index) => $"players/avatar_{index}";
}
