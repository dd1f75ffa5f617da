using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>The base layer every garment goes over, skin-tight along the torso's own lines.</summary>
internal static class UnderwearPainter
{
    public static void Draw(SKCanvas canvas, FigureLook look)
    {
        switch (look.Underwear)
        {
            case Underwear.SatinBodysuit:
                Bodysuit(canvas, look, neckline: 458, lace: false);
                break;
            case Underwear.LaceBodysuit:
                Bodysuit(canvas, look, neckline: 466, lace: true);
                break;
            case Underwear.SportSet:
                SportSet(canvas, look);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(look));
        }
    }

    // The base layer's neckline plunges below the deepest V of any garment (a V-neck ends at y 516)
    // with room for its trim, so skin, not underwear, shows inside a V. Beside the plunge it stays
    // below the lowest square and sweetheart necklines (y 462 near the middle). Lace scallops stand
    // 7 px off the edge; the sport set has only its outline.
    private const float BodysuitPlungeY = 538;
    private const float SportPlungeY = 526;
    private const float PlungeTopY = 474;

    /// <summary>The right half of a plunging neckline from its point at the centre up to where it turns outward.</summary>
    private static List<SKPoint> Plunge(float depth)
    {
        // About as steep as a V-neck's edges, so the gap between them stays even.
        const float slope = 2.1f;
        var reach = (depth - PlungeTopY) / slope;
        return
        [
            new(CenterX, depth),
            new(CenterX + (reach * 0.5f), depth - ((depth - PlungeTopY) * 0.5f)),
            new(CenterX + reach, PlungeTopY),
        ];
    }

    /// <summary>The leg opening from the hip down to the crotch, right side, top to bottom.</summary>
    private static List<SKPoint> LegOpening(float cut) =>
    [
        Anatomy.Side(HipY - cut, 1),
        new(CenterX + 58, CrotchY - 8),
        new(CenterX + 14, CrotchY + 12),
        new(CenterX, CrotchY + 13),
    ];

    private static void Bodysuit(SKCanvas canvas, FigureLook look, float neckline, bool lace)
    {
        List<SKPoint> right =
        [
            .. Plunge(BodysuitPlungeY),
            new(CenterX + 64, neckline + 2),
            Anatomy.Side(neckline + 12, 1),
            Anatomy.Side(BustY + 20, 1),
            Anatomy.Side(WaistY, 1),
            Anatomy.Side(650, 1),
            .. LegOpening(lace ? 0 : 12),
        ];
        // Strapless, so no strap shows beside a one-shoulder, halter or off-shoulder garment.
        using var suit = Curves.Symmetric(right);
        Paint.Solid(canvas, suit, look.UnderwearColor, 14, 2.2f);
        Paint.Clipped(canvas, suit, () =>
        {
            // Satin sheen or soft knit: a long light band down the lit side.
            using var sheen = Brush.Fill(look.UnderwearColor.Lighten(0.6f).WithAlphaF(lace ? 0.25f : 0.4f), 10);
            canvas.DrawOval(new SKRect(CenterX - 62, neckline + 20, CenterX - 30, HipY), sheen);
            Shading.Fold(canvas, new SKPoint(CenterX + 20, WaistY - 30), new SKPoint(CenterX + 30, WaistY), new SKPoint(CenterX + 24, WaistY + 36), look.UnderwearColor);
            Shading.Fold(canvas, new SKPoint(CenterX - 34, WaistY - 10), new SKPoint(CenterX - 40, WaistY + 16), new SKPoint(CenterX - 30, WaistY + 44), look.UnderwearColor);
        });

        if (lace)
        {
            Scallops(canvas, right.Take(4).ToList(), look.TrimColor, 7);
            Scallops(canvas, LegOpening(0), look.TrimColor, 6);
            Bow(canvas, new SKPoint(CenterX, BodysuitPlungeY - 4), look.TrimColor.Darken(0.1f), look.UnderwearColor.Darken(0.2f));
        }
        else
        {
            Piping(canvas, right.Take(4).ToList(), look.TrimColor);
            Piping(canvas, LegOpening(12), look.TrimColor);
        }
    }

    private static void SportSet(SKCanvas canvas, FigureLook look)
    {
        const float top = 456;
        const float underBand = 540;
        List<SKPoint> bra =
        [
            .. Plunge(SportPlungeY),
            Anatomy.Side(top + 4, 1),
            Anatomy.Side(BustY + 10, 1),
            Anatomy.Side(underBand, 1),
            new(CenterX + 30, underBand + 6),
            new(CenterX, underBand + 7),
        ];
        using var braPath = Curves.Symmetric(bra);
        Paint.Solid(canvas, braPath, look.UnderwearColor, 14, 2.2f);
        Band(canvas, look, braPath, underBand - 20, underBand + 8);

        // A navel on the bare midriff.
        using (var navel = Brush.Stroke(look.SkinShade.Darken(0.2f), 2.4f))
        {
            canvas.DrawLine(CenterX, 618, CenterX + 1, 628, navel);
        }

        List<SKPoint> briefs =
        [
            new(CenterX, 658),
            Anatomy.Side(655, 1),
            .. LegOpening(-14),
        ];
        using var briefsPath = Curves.Symmetric(briefs);
        Paint.Solid(canvas, briefsPath, look.UnderwearColor, 12, 2.2f);
        Band(canvas, look, briefsPath, 650, 672);
    }

    /// <summary>The neon elastic band of the sport set, clipped to its piece.</summary>
    private static void Band(SKCanvas canvas, FigureLook look, SKPath piece, float top, float bottom)
    {
        Paint.Clipped(canvas, piece, () =>
        {
            using var band = Brush.Fill(Brush.Linear(new SKPoint(0, top), new SKPoint(0, bottom), [look.TrimColor.Lighten(0.3f), look.TrimColor, look.TrimColor.Darken(0.2f)]));
            canvas.DrawRect(new SKRect(0, top, Width, bottom), band);
            using var stitch = Brush.Stroke(look.UnderwearColor.WithAlphaF(0.5f), 1.2f);
            stitch.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
            canvas.DrawLine(0, top + 4, Width, top + 4, stitch);
            canvas.DrawLine(0, bottom - 4, Width, bottom - 4, stitch);
        });
    }

    private static void Piping(SKCanvas canvas, List<SKPoint> rightHalf, SKColor metal)
    {
        using var right = Curves.Open(rightHalf);
        using var left = Curves.MirroredCopy(right);
        using var dark = Brush.Stroke(metal.Darken(0.35f), 4.2f);
        using var bright = Brush.Stroke(metal.Lighten(0.35f), 1.8f);
        foreach (var p in new[] { left, right })
        {
            canvas.DrawPath(p, dark);
            canvas.DrawPath(p, bright);
        }
    }

    /// <summary>Lace scallops along an edge: small half discs with an eyelet each.</summary>
    private static void Scallops(SKCanvas canvas, List<SKPoint> rightHalf, SKColor lace, float radius)
    {
        using var right = Curves.Open(rightHalf);
        using var left = Curves.MirroredCopy(right);
        using var fill = Brush.Fill(lace);
        using var edge = Brush.Stroke(lace.Darken(0.3f), 1.2f);
        using var eyelet = Brush.Fill(lace.Darken(0.22f));
        foreach (var p in new[] { left, right })
        {
            using var measure = new SKPathMeasure(p);
            for (var d = radius; d < measure.Length; d += radius * 1.8f)
            {
                measure.GetPosition(d, out var at);
                canvas.DrawCircle(at, radius, fill);
                canvas.DrawCircle(at, radius, edge);
                canvas.DrawCircle(at, radius * 0.3f, eyelet);
            }
        }
    }

    private static void Bow(SKCanvas canvas, SKPoint at, SKColor colour, SKColor outline)
    {
        using var loops = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            loops.MoveTo(at);
            loops.CubicTo(at.X + (s * 10), at.Y - 12, at.X + (s * 18), at.Y - 6, at.X + (s * 16), at.Y + 2);
            loops.CubicTo(at.X + (s * 14), at.Y + 10, at.X + (s * 6), at.Y + 6, at.X, at.Y);
            loops.Close();
        }

        Paint.Solid(canvas, loops, colour, 4, 1.4f);
        using var knot = Brush.Fill(colour.Darken(0.15f));
        canvas.DrawCircle(at, 4, knot);
        using var line = Brush.Stroke(outline, 1.2f);
        canvas.DrawCircle(at, 4, line);
    }
}
