namespace DressDuel.Game.Widgets;

/// <summary>
/// The pictures of "ui/" a scene reads ahead behind a loading bar: the small ones (buttons, icons,
/// panels) all, the large ones (full-screen backgrounds, titles) only where the scene shows them,
/// so that a scene never holds another's backgrounds.
/// </summary>
public static class UiArt
{
    private static readonly string[] Large =
    [
        "ui/consent_bg", "ui/splash_bg", "ui/loading_bg", "ui/menu_bg", "ui/selection_bg", "ui/level_bg",
        "ui/splash_title", "ui/menu_logo", "ui/winner_title", "ui/notice",
    ];

    /// <summary>Asset prefixes for a scene that shows the given large pictures of "ui/".</summary>
    public static string[] With(params string[] shown) => ["ui/", .. Large.Except(shown).Select(n => "-" + n)];
}
