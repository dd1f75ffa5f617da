using DressDuel.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Gives the window the game's icon (the title bar, the task bar, the window switcher), from the
/// art's icon-SIZE.png files; the desktop picks the size it shows. Without them the window keeps
/// the desktop's default icon, and says so in the log. macOS shows the application bundle's icon instead.
/// </summary>
internal static class WindowIcon
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 128];

    public static unsafe void Set(string folder, DebugLog log)
    {
        var images = new List<Image>();
        foreach (var size in Sizes)
        {
            var path = Path.Combine(folder, $"icon-{size}.png");
            if (!File.Exists(path))
                continue;
            var image = RaylibApi.LoadImage(path);
            if (image.Data == null)
                continue;
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add(image);
        }

        if (images.Count == 0)
        {
            log.Warning($"No window icon: no icon-SIZE.png could be read in {folder}");
            return;
        }

        var array = images.ToArray();
        fixed (Image* first = array)
            RaylibApi.SetWindowIcons(first, array.Length);
        foreach (var image in array)
            RaylibApi.UnloadImage(image);
    }
}
