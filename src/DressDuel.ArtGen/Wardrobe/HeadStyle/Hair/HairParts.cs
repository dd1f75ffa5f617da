using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>The parts most styles are built from: the hair behind the head, the crown and a fringe.</summary>
internal static class HairParts
{
    /// <summary>Hair hanging behind the head; only what shows beside the face and neck is painted, in shadow.</summary>
    public static void Behind(SKCanvas canvas, SKPath shape, HairLook look, float hairline, bool tucked)
    {
        using var mask = HeadFrame.BehindMask(hairline, tucked);
        using var visible = HairPainter.Without(shape, mask);
        var tones = look.Tones.Shadowed;
        HairPainter.Mass(canvas, visible, tones);
        canvas.Save();
        canvas.ClipPath(visible, SKClipOperation.Intersect, true);
        using var deep = new SKPaint { IsAntialias = true, Color = tones.Deep.WithAlphaF(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        using var inner = HeadFrame.Face(hairline);
        using var neck = HeadFrame.Body();
        canvas.DrawPath(inner, deep);
        canvas.DrawPath(neck, deep);
        canvas.Restore();
    }

    /// <summary>
    /// The hair over the skull down to <paramref name="bottom"/>, open over the face from the hairline,
    /// combed from a parting at <paramref name="partX"/>.
    /// </summary>
    public static void Crown(SKCanvas canvas, HairLook look, float hairline, float volume, float bottom, float partX, bool tucked, float temple = 0)
    {
        using var skull = HeadFrame.Skull(volume);
        using var cap = new SKPath();
        cap.AddRect(new SKRect(0, 0, 720, bottom));
        using var upper = skull.Op(cap, SKPathOp.Intersect) ?? new SKPath();
        using var face = HeadFrame.Face(hairline, temple);
        using var open = HairPainter.Without(upper, face);
        using var ears = tucked ? HeadFrame.Ears() : null;
        using var shape = HairPainter.Without(open, ears);
        var tones = look.Tones;
        HairPainter.Mass(canvas, shape, tones);

        var top = skull.Bounds.Top;
        var parting = new SKPoint(partX, top + 12);
        var lines = new List<(SKPoint, SKPoint)>();
        for (var i = 0; i < 14; i++)
        {
            var t = i / 13f;
            var end = new SKPoint(220 + (280 * t), bottom + 10 - (MathF.Sin(t * MathF.PI) * (bottom - hairline - 10)));
            var bend = new SKPoint(parting.X + ((end.X - parting.X) * 0.55f) + ((end.X < parting.X ? -1 : 1) * 18), parting.Y + ((end.Y - parting.Y) * 0.35f));
            lines.Add((bend, end));
        }

        HairPainter.CombLines(canvas, shape, parting, lines, tones);
        var c = HeadFrame.Cx;
        HairPainter.ShineArc(canvas, shape, new SKRect(c - 92, top + 26, c + 92, top + 230), 200, 140, tones);
    }

    /// <summary>
    /// Overlapping locks fanned out from <paramref name="guide"/>: the outer ones, further back, first and
    /// darker; the inner ones, nearest the face, last and with shine. Spreads are for the outermost lock.
    /// </summary>
    public static void Curtain(SKCanvas canvas, HairLook look, HairLock guide, int count, SKPoint rootSpread, SKPoint tipSpread, SKPath? cut, int seed, float shineAt = 0.4f)
    {
        for (var k = 0; k < count; k++)
        {
            var f = count == 1 ? 0 : 1 - (2f * k / (count - 1));
            var stagger = ((k * 7) % 3) - 1;
            var hairLock = guide.Shifted(
                new SKPoint(rootSpread.X * f, rootSpread.Y * f),
                new SKPoint(tipSpread.X * f, (tipSpread.Y * f) + (stagger * 18)),
                1 - (0.15f * Math.Abs(f)));
            var depth = count == 1 ? 0 : 0.18f * (count - 1 - k) / (count - 1);
            var tones = new HairTones(look.Tones.Base.Darken(depth));
            HairPainter.Lock(canvas, hairLock, tones, seed + k, cut, k == count - 1 ? shineAt : -1);
        }
    }
}
