using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// The small textures of the 3D level, painted pixel by pixel (four samples a pixel, so edges are
/// smooth) and the same on every run: six dress fabrics for the players' body materials, floor
/// tiles, the robots' panelled plating and the animals' fur. They are drawn in white and soft
/// greys where a surface's own colours should show through, since a texture is multiplied by them.
/// </summary>
public static class LevelTextures
{
    public const int Size = 128;

    /// <summary>Names of the fabrics, one per selectable player.</summary>
    public static readonly string[] Fabrics = ["stars", "dots", "stripes", "gingham", "diamonds", "sequins"];

    /// <summary>The fabric of player <paramref name="index"/>: a pattern in two colours over a soft top-lit gradient.</summary>
    public static RgbaImage Fabric(int index)
    {
        var (ground, motif) = FabricColours[index % FabricColours.Length];
        var pattern = Fabrics[index % Fabrics.Length];
        return Paint((u, v) =>
        {
            var cover = pattern switch
            {
                "stars" => Grid(u, v, 5, true, (x, y) => Sparkle(x, y, 0.36f)),
                "dots" => Grid(u, v, 6, true, (x, y) => Disc(x, y, 0.22f)),
                "stripes" => Band(((u + v) * 5f) % 1f, 0.42f),
                "gingham" => (Band(u * 6f % 1f, 0.5f) + Band(v * 6f % 1f, 0.5f)) * 0.5f,
                "diamonds" => Grid(u, v, 5, false, (x, y) => Diamond(x, y, 0.34f)),
                _ => Grid(u, v, 8, true, (x, y) => Disc(x, y, 0.3f)),
            };
            var colour = Vector4.Lerp(ground, motif, cover);
            return Shade(colour, v, 0.12f);
        });
    }

    /// <summary>A floor tile: light stone with a soft bevel towards its edges and a faint speckle.</summary>
    public static RgbaImage Tile() => Paint((u, v) =>
    {
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        var bevel = Smooth(0f, 0.07f, edge);
        var speckle = (Hash((int)(u * 64), (int)(v * 64)) - 0.5f) * 0.05f;
        var light = 0.78f + (0.2f * bevel) + speckle - (u * 0.04f) - (v * 0.05f);
        return new Vector4(light, light, light, 1);
    });

    /// <summary>Robot plating: panels with seams, a rivet in each corner and a sheen across the top.</summary>
    public static RgbaImage Plating() => Paint((u, v) =>
    {
        var cell = new Vector2(u * 2 % 1f, v * 2 % 1f);
        var seam = 1 - Smooth(0.015f, 0.04f, MathF.Min(MathF.Min(cell.X, 1 - cell.X), MathF.Min(cell.Y, 1 - cell.Y)));
        var rivet = 0f;
        foreach (var corner in new[] { new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.12f), new Vector2(0.12f, 0.88f), new Vector2(0.88f, 0.88f) })
            rivet = MathF.Max(rivet, 1 - Smooth(0.03f, 0.05f, Vector2.Distance(cell, corner)));
        var sheen = 0.08f * (1 - cell.Y);
        var light = 0.9f + sheen - (0.3f * seam) - (0.12f * rivet);
        return new Vector4(light, light, light, 1);
    });

    /// <summary>Fur: fine strokes in lighter and darker tones.</summary>
    public static RgbaImage Fur() => Paint((u, v) =>
    {
        var column = (int)(u * 40);
        var stroke = (Hash(column, (int)((v * 6) + (Hash(column, 7) * 3))) - 0.5f) * 0.18f;
        var light = 0.88f + stroke - (v * 0.08f);
        return new Vector4(light, light, light, 1);
    });

    private static readonly (Vector4 Ground, Vector4 Motif)[] FabricColours =
    [
        (Rgb("#F06A9A"), Rgb("#FFD76A")), // rose with gold stars
        (Rgb("#FF8DB9"), Rgb("#FFFFFF")), // pink with white dots
        (Rgb("#2BB5A0"), Rgb("#B8F5E4")), // teal with mint stripes
        (Rgb("#9C7BEA"), Rgb("#CFE6FF")), // lilac and sky checks
        (Rgb("#FF7A6B"), Rgb("#FFE0D0")), // coral with cream diamonds
        (Rgb("#6A2C8E"), Rgb("#E9C8FF")), // plum with lilac sequins
    ];

    private static Vector4 Rgb(string hex)
    {
        var c = Color.Hex(hex);
        return new Vector4(c.R / 255f, c.G / 255f, c.B / 255f, 1);
    }

    /// <summary>Fills a texture from a colour function of (u, v), averaging four samples per pixel.</summary>
    private static RgbaImage Paint(Func<float, float, Vector4> colour)
    {
        var image = new RgbaImage(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var sum = Vector4.Zero;
                for (var s = 0; s < 4; s++)
                    sum += colour((x + 0.25f + (0.5f * (s & 1))) / Size, (y + 0.25f + (0.5f * (s >> 1))) / Size);
                var c = Vector4.Clamp(sum / 4, Vector4.Zero, Vector4.One) * 255f;
                var i = ((y * Size) + x) * 4;
                image.Pixels[i] = (byte)MathF.Round(c.X);
                image.Pixels[i + 1] = (byte)MathF.Round(c.Y);
                image.Pixels[i + 2] = (byte)MathF.Round(c.Z);
                image.Pixels[i + 3] = (byte)MathF.Round(c.W);
            }
        }

        return image;
    }

    /// <summary>A motif repeated on an n × n grid (every other row shifted by half a cell when <paramref name="staggered"/>).</summary>
    private static float Grid(float u, float v, int n, bool staggered, Func<float, float, float> motif)
    {
        var row = MathF.Floor(v * n);
        var shift = staggered && ((int)row & 1) == 1 ? 0.5f : 0f;
        var x = ((u * n) + shift) % 1f;
        var y = (v * n) % 1f;
        return motif(x - 0.5f, y - 0.5f);
    }

    private static float Disc(float x, float y, float r) => 1 - Smooth(r - 0.03f, r + 0.03f, MathF.Sqrt((x * x) + (y * y)));

    private static float Diamond(float x, float y, float r) => 1 - Smooth(r - 0.03f, r + 0.03f, MathF.Abs(x) + MathF.Abs(y));

    /// <summary>A four-pointed glint.</summary>
    private static float Sparkle(float x, float y, float r) =>
        1 - Smooth(r * 0.55f, r * 0.65f, MathF.Pow(MathF.Sqrt(MathF.Abs(x)) + MathF.Sqrt(MathF.Abs(y)), 2));

    private static float Band(float t, float width) => Smooth(0f, 0.04f, t) * (1 - Smooth(width, width + 0.04f, t));

    private static Vector4 Shade(Vector4 c, float v, float amount) => new(c.X * (1 - (amount * v)), c.Y * (1 - (amount * v)), c.Z * (1 - (amount * v)), c.W);

    private static float Smooth(float from, float to, float t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3 - (2 * x));
    }

    /// <summary>A repeatable value in [0, 1) for a pair of integers.</summary>
    private static float Hash(int a, int b)
    {
        var h = (uint)((a * 374761393) + (b * 668265263));
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / 4294967296f;
    }
}
