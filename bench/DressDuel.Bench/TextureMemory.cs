using System.Buffers.Binary;
using DressDuel.Engine.Assets;

namespace DressDuel.Bench;

/// <summary>
/// The texture memory a contest scene holds: every sprite under the prefixes the scene registers,
/// and the largest of the figures it loads for the chosen avatar and for the rival, at 4 bytes a
/// pixel of the PNG's real size, per mode. The items' other colourways ("NN_c1" and on) are left
/// out: one loads only in its item's place, or while its item's swatch row shows.
/// </summary>
public static partial class TextureMemory
{
    private static readonly string[] Modes = ["lumora", "sorelle", "tiravo"];

    public static int Report(string artFolder)
    {
        foreach (var mode in Modes)
        {
            var (count, bytes, figures) = Contest(artFolder, mode);
            Console.WriteLine($"{mode}: {count} textures, {bytes / (1024.0 * 1024.0):F1} MiB, with the player's and the rival's figures {count + 2} textures, {(bytes + figures) / (1024.0 * 1024.0):F1} MiB ({(bytes + figures) / 1e6:F1} MB)");
        }

        return 0;
    }

    /// <summary>How many textures a contest scene of that mode registers, their bytes at 4 a pixel, and the bytes of the two largest figures.</summary>
    public static (int Count, long Bytes, long Figures) Contest(string artFolder, string mode)
    {
        var manifest = SpriteManifest.Parse(File.ReadAllText(Path.Combine(artFolder, "manifest.json")));
        string[] prefixes = ["ui/", "fx/", "contest/", mode + "/", "players/avatar_"];
        var files = manifest.Entries.Where(e => prefixes.Any(p => e.Name.StartsWith(p, StringComparison.Ordinal)) && !Colourway().IsMatch(e.Name)).Select(e => e.File).ToList();
        var figures = new[] { "player_", "opponent_" }.Sum(side => manifest.Entries
            .Where(e => e.Name.StartsWith($"figures/{mode}/{side}", StringComparison.Ordinal))
            .Max(e => PixelCount(Path.Combine(artFolder, e.File)) * 4));
        return (files.Count, files.Sum(f => PixelCount(Path.Combine(artFolder, f)) * 4), figures);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"_c[0-9]+$")]
    private static partial System.Text.RegularExpressions.Regex Colourway();

    /// <summary>Width times height from the PNG's header chunk, which always follows the 8-byte signature.</summary>
    private static long PixelCount(string png)
    {
        Span<byte> head = stackalloc byte[24];
        using var stream = File.OpenRead(png);
        stream.ReadExactly(head);
        if (!head[12..16].SequenceEqual("IHDR"u8))
            throw new InvalidDataException($"{png} is not a PNG");
        return (long)BinaryPrimitives.ReadUInt32BigEndian(head[16..20]) * BinaryPrimitives.ReadUInt32BigEndian(head[20..24]);
    }
}
