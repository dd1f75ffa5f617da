using SkiaSharp;
using static DressDuel.ArtGen.Screens.SceneKit;

namespace DressDuel.ArtGen.Screens;

/// <summary>The backgrounds of the menu screens: splash, main menu, player and mode selection, loading, consent.</summary>
public static class MenuScenes
{
    public static IReadOnlyList<(string Name, Action<SKCanvas> Draw)> All { get; } =
    [
        ("ui/splash_bg", Splash),
        ("ui/menu_bg", Menu),
        ("ui/selection_bg", Selection),
        ("ui/level_bg", Level),
        ("ui/loading_bg", Loading),
        ("ui/consent_bg", Consent),
    ];

    private static void Splash(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);

    private static void Menu(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);

    private static void Selection(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);

    private static void Level(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);

    private static void Loading(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);

    private static void Consent(SKCanvas canvas) => Lights.Sky(canvas, Size, SKColors.Pink, SKColors.Purple);
}
