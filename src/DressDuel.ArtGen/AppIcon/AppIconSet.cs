using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ArtGen.AppIcon;

/// <summary>
/// Writes the game's icon into the assets' icon/ folder: icon-SIZE.png at every size (the window
/// takes some, a Linux desktop all), DressDuel.ico and DressDuel.icns for the Windows and macOS builds.
/// </summary>
public static class AppIconSet
{
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new List<(int Size, byte[] Png)>();
        foreach (var size in AppIconArt.Sizes)
        {
            using var bitmap = AppIconArt.Draw(size);
            var png = PngFile.Encode(bitmap);
            File.WriteAllBytes(Path.Combine(folder, $"icon-{size}.png"), png);
            pngs.Add((size, png));
        }

        File.WriteAllBytes(Path.Combine(folder, "DressDuel.ico"), IconFiles.Ico([.. pngs.Where(p => p.Size <= 256)]));
        File.WriteAllBytes(Path.Combine(folder, "DressDuel.icns"), IconFiles.Icns(pngs));
    }
}
