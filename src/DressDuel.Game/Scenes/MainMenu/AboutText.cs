using DressDuel.Engine.Core;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>The version of the game the app runs, as the app gives it; a test's runtime has none.</summary>
public sealed record GameVersion(string Text);

/// <summary>What the settings panel tells about the game: its version, where progress is kept, and the licences of what it carries.</summary>
public static class AboutText
{
    public const string Licences = "Fonts Fredoka and Nunito: SIL Open Font Licence 1.1.\nraylib and Raylib-cs: zlib licence. .NET: MIT licence.\nTheir texts are in LICENSES.txt beside the game.";

    public static string Version(Runtime runtime) =>
        runtime.Services.TryGet<GameVersion>(out var version) ? $"DressDuel {version.Text}" : "DressDuel";

    public static string DataFolder(Runtime runtime) => $"Progress is kept in {FolderText.ForPlayer(runtime.Files.Folder)}";
}
