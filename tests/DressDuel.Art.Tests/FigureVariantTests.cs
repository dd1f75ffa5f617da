using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.Art.Tests;

/// <summary>Each avatar's own bare figure: it must look like its portrait and wear every layer as the mode's figure does.</summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class FigureVariantTests(GeneratedArt art)
{
    /// <summary>Alpha above which a pixel is solid rather than a soft edge.</summary>
    private const byte Solid = 128;

    /// <summary>A few pixels of fur or fabric may happen to have the skin's colour.</summary>
    private const int PaintTolerance = 10;

    /// <summary>A point of the chin that no item of any category covers in a portrait.</summary>
    private static readonly SKPointI Chin = new((int)FigureGeometry.CenterX, 336);

    private static IEnumerable<(ArtMode Mode, bool Opponent, int Index)> Avatars =>
        from mode in Enum.GetValues<ArtMode>()
        from opponent in new[] { false, true }
        from index in Enumerable.Range(0, SpriteNames.AvatarCount)
        select (mode, opponent, index);

    [Fact]
    public void EachAvatarsFigureHasTheSkinOfItsOwnPortraitAndNoOtherOfItsSide()
    {
        // The skin at the chin of every portrait is compared with the chin of each figure of the
        // same side: the closest must be the avatar's own (the six of a side have six skin tones).
        var problems = new List<string>();
        foreach (var side in Avatars.GroupBy(a => (a.Mode, a.Opponent)))
        {
            var figures = side.Select(a => Pixel(Placed(SpriteNames.FigureVariant(a.Mode, a.Opponent, a.Index)), Chin)).ToList();
            foreach (var (mode, opponent, index) in side)
            {
                var portrait = Pixel(art.Load(Entry(SpriteNames.Avatar(mode, opponent, index))), InPortrait(Chin));
                var distances = figures.Select(f => Distance(f, portrait)).ToList();
                var closest = distances.IndexOf(distances.Min());
                if (closest != index)
                {
                    problems.Add($"{SpriteNames.Avatar(mode, opponent, index)} ({portrait}) looks most like {SpriteNames.FigureVariant(mode, opponent, closest)} ({figures[closest]})");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryLayerOfAModeLeavesNoMoreOfAnAvatarsFigureShowingThanOfTheModesFigure()
    {
        // Where a figure's coverage differs from the mode's figure (on the shared canvas), a layer
        // that leaves that place open would show skin where it did not before, or the backdrop
        // where the body was. Every layer of the mode is tried over every avatar's figure.
        var problems = new List<string>();
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            using var bare = Placed(SpriteNames.Figure(mode));
            var layers = art.Items.Where(i => i.Mode == mode).Select(i => (i.Name, Pixels: Placed(i.Entry))).ToList();
            foreach (var (_, opponent, index) in Avatars.Where(a => a.Mode == mode))
            {
                var name = SpriteNames.FigureVariant(mode, opponent, index);
                using var figure = Placed(name);
                var changed = CoverageChanges(bare, figure);
                foreach (var (layer, pixels) in layers)
                {
                    var open = changed.Count(i => Alpha(pixels, i) <= Solid);
                    if (open > 0)
                    {
                        problems.Add($"{name} shows {open} pixels under {layer} that {SpriteNames.Figure(mode)} does not");
                    }
                }
            }

            layers.ForEach(l => l.Pixels.Dispose());
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void NoLayerPaintsTheModesSkinWhichWouldShowAsAPatchOnAnAvatarOfAnotherSkin()
    {
        // A layer that hides part of the figure under a patch of the mode's skin tone cannot be
        // seen on the mode's figure, but on an avatar of a deeper or lighter skin it is a pale or
        // dark patch. The figures leave bare what the layers draw over, so no layer needs one.
        var problems = new List<string>();
        foreach (var item in art.Items)
        {
            var skin = ModeTheme.For(item.Mode).Skin;
            using var layer = art.Load(item.Entry);
            var p = layer.GetPixelSpan();
            var painted = 0;
            for (var i = 0; i < p.Length; i += 4)
            {
                painted += p[i + 3] == 255 && Math.Abs(p[i] - skin.Red) <= 2 && Math.Abs(p[i + 1] - skin.Green) <= 2 && Math.Abs(p[i + 2] - skin.Blue) <= 2 ? 1 : 0;
            }

            if (painted > PaintTolerance)
            {
                problems.Add($"{item.Name} paints {painted} pixels in the skin of {SpriteNames.Figure(item.Mode)}");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private SpriteEntry Entry(string name) => art.Manifest.Sprites.FirstOrDefault(s => s.Name == name) ?? throw new KeyNotFoundException(name);

    private SKBitmap Placed(string name) => Placed(Entry(name));

    /// <summary>A figure-canvas sprite put back at its offset on the whole canvas.</summary>
    private SKBitmap Placed(SpriteEntry entry)
    {
        Assert.Equal((FigureGeometry.Width, FigureGeometry.Height), (entry.CanvasWidth, entry.CanvasHeight));
        using var sprite = art.Load(entry);
        return Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => c.DrawBitmap(sprite, entry.X, entry.Y));
    }

    /// <summary>Pixel indexes where one figure is solid and the other is not.</summary>
    private static List<int> CoverageChanges(SKBitmap a, SKBitmap b)
    {
        var changed = new List<int>();
        for (var i = 0; i < a.Width * a.Height; i++)
        {
            if (Alpha(a, i) > Solid != Alpha(b, i) > Solid)
            {
                changed.Add(i);
            }
        }

        return changed;
    }

    private static byte Alpha(SKBitmap bitmap, int pixel) => bitmap.GetPixelSpan()[(pixel * 4) + 3];

    /// <summary>Where a point of the figure canvas lands in a portrait.</summary>
    private static SKPointI InPortrait(SKPointI p)
    {
        const float c = Portrait.Size / 2f;
        const float r = c - 10;
        var scale = 2 * r / Portrait.Source.Width;
        return new SKPointI((int)MathF.Round(c - r + ((p.X - Portrait.Source.Left) * scale)), (int)MathF.Round(c - r + ((p.Y - Portrait.Source.Top) * scale)));
    }

    private static SKColor Pixel(SKBitmap bitmap, SKPointI p)
    {
        using (bitmap)
        {
            var span = bitmap.GetPixelSpan();
            var i = ((p.Y * bitmap.Width) + p.X) * 4;
            return new SKColor(span[i], span[i + 1], span[i + 2], span[i + 3]);
        }
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
