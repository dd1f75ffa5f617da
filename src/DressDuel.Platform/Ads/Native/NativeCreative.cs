using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Platform.Ads.Native;

public enum CreativeMark
{
    Star,
    Heart,
    Gem,
}

/// <summary>
/// One native test ad as the simulated network serves it: its texts and how its pictures are
/// drawn (an icon, a main image and the ad-choices logo). Every headline says it is a test ad.
/// </summary>
public sealed record NativeCreative(string Headline, string Body, string CallToAction, string Advertiser, CreativeMark Mark, Color From, Color To)
{
    public const int IconSize = 128;
    public const int ImageWidth = 480;
    public const int ImageHeight = 250;
    public const int AdChoicesSize = 48;

    /// <summary>The creatives served in turn.</summary>
    public static IReadOnlyList<NativeCreative> All { get; } =
    [
        new("Test Ad: Sparkle Salon", "Style hair, nails and make-up for a hundred clients. Free to play.", "Install", "Glow Games", CreativeMark.Star, Color.Hex("#FF7EB6"), Color.Hex("#8B5CF0")),
        new("Test Ad: Runway Stars", "Sew a gown, walk the runway and win the crowd, night after night.", "Play Now", "Catwalk Studio", CreativeMark.Heart, Color.Hex("#FFB36B"), Color.Hex("#FF4F8B")),
        new("Test Ad: Gem Boutique", "Match sparkling gems to craft jewels for your boutique's best clients.", "Open", "Bloom Apps", CreativeMark.Gem, Color.Hex("#6FD6D0"), Color.Hex("#5B7CF0")),
    ];

    /// <summary>The app's icon: its mark in white on a rounded square of its colours.</summary>
    public RgbaImage PaintIcon()
    {
        var painter = new ShapePainter(IconSize, IconSize);
        var centre = new Vector2(IconSize / 2f);
        painter.Fill(ShapePainter.RoundedBox(centre, new Vector2((IconSize / 2f) - 2), 28), painter.Vertical(From, To));
        painter.Fill(ShapePainter.RoundedBox(centre - new Vector2(0, 30), new Vector2(50, 22), 20), Color.White.WithAlpha(0.16f), 6);
        PaintMark(painter, centre + new Vector2(0, 4), 70);
        return painter.Image;
    }

    /// <summary>The main image, wide: a soft light over its colours, scattered bokeh, the mark large on a stage.</summary>
    public RgbaImage PaintImage()
    {
        var painter = new ShapePainter(ImageWidth, ImageHeight);
        painter.Fill(ShapePainter.RoundedBox(new Vector2(ImageWidth, ImageHeight) / 2, new Vector2(ImageWidth, ImageHeight) / 2, 0), painter.Vertical(From, To));
        painter.Fill(ShapePainter.Circle(new Vector2(110, 40), 150), Color.White.WithAlpha(0.18f), 60);
        var random = new Random(Headline.Length);
        for (var i = 0; i < 14; i++)
        {
            var at = new Vector2(random.Next(ImageWidth), random.Next(ImageHeight));
            painter.Fill(ShapePainter.Circle(at, random.Next(6, 22)), Color.White.WithAlpha(0.12f + (random.Next(20) / 100f)), 3);
        }

        var stage = new Vector2(ImageWidth * 0.68f, ImageHeight * 0.88f);
        painter.Fill(p => (((p - stage) / new Vector2(100, 16)).Length() - 1) * 16, Color.Black.WithAlpha(0.2f), 10);
        PaintMark(painter, new Vector2(ImageWidth * 0.68f, ImageHeight * 0.46f), 170);
        painter.Fill(ShapePainter.Star(new Vector2(ImageWidth * 0.2f, ImageHeight * 0.62f), 26, 9, 4), Color.White.WithAlpha(0.85f));
        painter.Fill(ShapePainter.Star(new Vector2(ImageWidth * 0.32f, ImageHeight * 0.3f), 16, 5, 4), Color.White.WithAlpha(0.7f));
        return painter.Image;
    }

    /// <summary>The ad-choices logo: an "i" on a small blue disc, as every native ad carries it.</summary>
    public static RgbaImage PaintAdChoices()
    {
        var painter = new ShapePainter(AdChoicesSize, AdChoicesSize);
        var centre = new Vector2(AdChoicesSize / 2f);
        painter.Fill(ShapePainter.Circle(centre, (AdChoicesSize / 2f) - 1), Color.Hex("#1AA8E0"));
        painter.Fill(ShapePainter.Circle(centre + new Vector2(0, -11), 4.5f), Color.White);
        painter.Fill(ShapePainter.RoundedBox(centre + new Vector2(0, 6), new Vector2(4, 11), 3.5f), Color.White);
        return painter.Image;
    }

    /// <summary>The mark in white over its own soft shadow, with a light sheen on its upper half.</summary>
    private void PaintMark(ShapePainter painter, Vector2 centre, float size)
    {
        painter.Fill(MarkShape(centre + new Vector2(size * 0.03f, size * 0.05f), size), Color.Black.WithAlpha(0.18f), size * 0.06f);
        var top = centre.Y - (size / 2);
        painter.Fill(MarkShape(centre, size), p => ShapePainter.Lerp(Color.White, Color.Hex("#FFF1F8"), (p.Y - top) / size));
    }

    private Func<Vector2, float> MarkShape(Vector2 centre, float size) => Mark switch
    {
        CreativeMark.Star => ShapePainter.Star(centre, size * 0.5f, size * 0.22f),
        CreativeMark.Heart => ShapePainter.Heart(centre, size),
        _ => ShapePainter.Polygon(
        [
            centre + new Vector2(-size * 0.5f, -size * 0.15f), centre + new Vector2(-size * 0.28f, -size * 0.42f),
            centre + new Vector2(size * 0.28f, -size * 0.42f), centre + new Vector2(size * 0.5f, -size * 0.15f),
            centre + new Vector2(0, size * 0.5f),
        ]),
    };
}
