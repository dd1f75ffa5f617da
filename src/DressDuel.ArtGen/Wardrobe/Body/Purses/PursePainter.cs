using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>
/// Paints a handbag in the figure's right hand, back to front: the shadow it throws on the body,
/// the strap, the body with its fabric, the rim or flap, then hardware and trims.
/// </summary>
internal static class PursePainter
{
    public static void Paint(SKCanvas canvas, PurseLook look, int seed)
    {
        var fit = PurseFit.For(look.Shape);
        var r = fit.Body;
        canvas.Save();
        canvas.RotateDegrees(fit.Tilt, PurseFit.Grip.X, PurseFit.Grip.Y);

        using var body = PurseShapes.Body(look.Shape, r);
        Shadow(canvas, body);
        PurseStraps.Behind(canvas, look, fit);
        Panel(canvas, body, look, Folds(look.Shape, r), seed);

        using (var rim = PurseShapes.Rim(look.Shape, r))
        {
            if (rim != null)
            {
                Rim(canvas, rim, look, seed);
            }
        }

        using (var flap = PurseShapes.Flap(look.Shape, r))
        {
            if (flap != null)
            {
                FlapShadow(canvas, body, flap);
                Panel(canvas, flap, look with { Fabric = look.Fabric with { Ground = look.Fabric.Ground.Lighten(0.05f) } }, [], seed + 1);
            }
        }

        Hardware(canvas, look, r);
        PurseStraps.InFront(canvas, look, fit);
        Decorate(canvas, look, body, r, seed);
        canvas.Restore();
    }

    /// <summary>
    /// The bag's shadow on the dress or legs behind it. It hangs in the air, so there is no floor
    /// shadow: an ellipse under it would float beside the legs.
    /// </summary>
    private static void Shadow(SKCanvas canvas, SKPath body)
    {
        using var paint = Brush.Fill(new SKColor(0x30, 0x14, 0x24).WithAlphaF(0.24f), 7);
        canvas.Save();
        canvas.Translate(7, 9);
        canvas.DrawPath(body, paint);
        canvas.Restore();
    }

    /// <summary>One panel of the bag in the house shading, plus its quilting or stitching.</summary>
    private static void Panel(SKCanvas canvas, SKPath path, PurseLook look, List<(SKPoint, SKPoint, SKPoint)> folds, int seed)
    {
        using (var piece = new Piece(new SKPath(path)) { Folds = folds })
        {
            Garment.Paint(canvas, piece, look.Fabric, 2.4f, seed);
        }

        if (look.Details.HasFlag(PurseDetail.Quilted))
        {
            PurseDetails.Quilting(canvas, path, look.Fabric.Ground, look.Accent);
        }

        if (look.Details.HasFlag(PurseDetail.Stitch))
        {
            PurseDetails.Stitching(canvas, path, look.Accent);
        }
    }

    /// <summary>Structured boxes get a metal frame; soft bags a turned hem, or a channel gathered by a drawstring.</summary>
    private static void Rim(SKCanvas canvas, SKPath rim, PurseLook look, int seed)
    {
        var b = rim.Bounds;
        if (look.Shape == PurseShape.Box)
        {
            Face.Jewelry.Metal.Fill(canvas, rim, look.Metal, 1.2f);
            return;
        }

        Panel(canvas, rim, look with { Fabric = look.Fabric with { Ground = look.Fabric.Ground.Lighten(0.08f) }, Details = PurseDetail.None }, [], seed + 2);
        if (look.Shape != PurseShape.Bucket)
        {
            using var hem = new SKPath();
            hem.MoveTo(b.Left + 4, b.Bottom - 5);
            hem.LineTo(b.Right - 4, b.Bottom - 5);
            Kit.Trims.Stitch(canvas, hem, look.Accent, 1.3f);
            return;
        }

        // Gathers pulled in by the cord, eyelets it runs through, and the knotted ends.
        for (var x = b.Left + 10; x < b.Right - 6; x += 11)
        {
            Shading.Fold(canvas, new SKPoint(x, b.Top + 3), new SKPoint(x + 2, b.MidY), new SKPoint(x, b.Bottom + 8), look.Fabric.Ground, 1.6f);
        }

        using var cord = new SKPath();
        cord.MoveTo(b.Left + 4, b.MidY);
        cord.QuadTo(b.MidX, b.MidY + 6, b.Right - 4, b.MidY);
        Face.Jewelry.Metal.Stroke(canvas, cord, look.Accent, 3.2f);
        foreach (var x in new[] { b.Left + 20, b.MidX, b.Right - 20 })
        {
            using var eyelet = new SKPath();
            eyelet.AddCircle(x, b.MidY + 3, 4.5f);
            Face.Jewelry.Metal.Stroke(canvas, eyelet, look.Metal, 2f);
        }

        foreach (var dx in new[] { -7f, 7f })
        {
            using var end = new SKPath();
            end.MoveTo(b.MidX, b.MidY + 4);
            end.QuadTo(b.MidX + dx, b.MidY + 16, b.MidX + (dx * 1.6f), b.MidY + 30);
            Face.Jewelry.Metal.Stroke(canvas, end, look.Accent, 3f);
            Ornaments.Bead(canvas, new SKPoint(b.MidX + (dx * 1.6f), b.MidY + 32), 4.5f, look.Metal);
        }
    }

    /// <summary>The flap's soft shadow on the front it covers.</summary>
    private static void FlapShadow(SKCanvas canvas, SKPath body, SKPath flap)
    {
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var paint = Brush.Fill(new SKColor(0x20, 0x10, 0x18).WithAlphaF(0.42f), 4f);
        canvas.Translate(1, 6);
        canvas.DrawPath(flap, paint);
        canvas.Restore();
    }

    /// <summary>What each shape has as a matter of course: the frame clasp, the zip, the centre seam.</summary>
    private static void Hardware(SKCanvas canvas, PurseLook look, SKRect r)
    {
        switch (look.Shape)
        {
            case PurseShape.Box:
                PurseDetails.KissLock(canvas, new SKPoint(r.MidX, r.Top + 2), look.Metal);
                break;
            case PurseShape.Round:
                using (var zip = new SKPath())
                {
                    zip.AddArc(SKRect.Inflate(r, -16, -16), 205, 130);
                    PurseDetails.Zip(canvas, zip, look.Metal, new SKPoint(r.MidX + (r.Width * 0.3f), r.Top + (r.Height * 0.2f)));
                }

                break;
            case PurseShape.Heart:
                Shading.Fold(canvas, new SKPoint(r.MidX, r.Top + (r.Height * 0.26f)), new SKPoint(r.MidX + 2, r.MidY + 10), new SKPoint(r.MidX, r.Bottom - 8), look.Fabric.Ground, 1.8f);
                break;
        }
    }

    /// <summary>The decorations a look asks for, placed on the bag's focal point (its clasp or the middle of its front).</summary>
    private static void Decorate(SKCanvas canvas, PurseLook look, SKPath body, SKRect r, int seed)
    {
        var focus = Focus(look.Shape, r);
        var d = look.Details;
        if (d.HasFlag(PurseDetail.Studs))
        {
            PurseDetails.Studs(canvas, body, look.Metal, r.Top + (r.Height * 0.62f));
        }

        if (d.HasFlag(PurseDetail.Patch))
        {
            PurseDetails.Patch(canvas, new SKPoint(r.MidX + (r.Width * 0.16f), r.Top + (r.Height * 0.66f)), look.Accent);
        }

        if (d.HasFlag(PurseDetail.Blossom))
        {
            PurseDetails.Blossoms(canvas, new SKPoint(r.Left + (r.Width * 0.26f), focus.Y + (d.HasFlag(PurseDetail.Bow) ? 20 : 0)), look.Accent, look.Metal);
        }

        if (d.HasFlag(PurseDetail.Turnlock))
        {
            PurseDetails.Turnlock(canvas, focus, look.Metal);
        }

        if (d.HasFlag(PurseDetail.Jewel))
        {
            PurseDetails.Jewel(canvas, focus, look.Accent, look.Metal);
        }

        if (d.HasFlag(PurseDetail.Bow))
        {
            Ornaments.Bow(canvas, (d & (PurseDetail.Turnlock | PurseDetail.Jewel)) != 0 ? new SKPoint(focus.X, focus.Y - 26) : focus, 19, look.Accent, 0.8f);
        }

        if (d.HasFlag(PurseDetail.Tassel))
        {
            PurseDetails.Tassel(canvas, new SKPoint(r.Right - 14, r.Top + 16), look.Accent, look.Metal, seed);
        }
    }

    /// <summary>Where a clasp or a bow sits: the tip of the flap, or high on the front of an open bag.</summary>
    private static SKPoint Focus(PurseShape shape, SKRect r) => shape switch
    {
        PurseShape.Clutch => new(r.MidX, r.Top + (r.Height * 0.62f)),
        PurseShape.Flap => new(r.MidX, r.Top + (r.Height * 0.58f)),
        PurseShape.Saddle => new(r.MidX + (r.Width * 0.1f), r.Top + (r.Height * 0.66f)),
        PurseShape.TopHandle => new(r.MidX, r.Top + 34),
        PurseShape.Box => new(r.MidX, r.MidY + 8),
        PurseShape.Heart => new(r.MidX, r.Top + (r.Height * 0.42f)),
        PurseShape.Tote => new(r.MidX, r.Top + (r.Height * 0.45f)),
        _ => new(r.MidX, r.Top + (r.Height * 0.5f)),
    };

    /// <summary>Soft bags crease from the top where the strap pulls; stiff ones only show a side seam.</summary>
    private static List<(SKPoint, SKPoint, SKPoint)> Folds(PurseShape shape, SKRect r)
    {
        SKPoint P(float fx, float fy) => new(r.Left + (r.Width * fx), r.Top + (r.Height * fy));
        return shape switch
        {
            PurseShape.Bucket or PurseShape.Tote =>
            [
                (P(0.3f, 0.12f), P(0.26f, 0.5f), P(0.3f, 0.92f)),
                (P(0.62f, 0.14f), P(0.68f, 0.5f), P(0.64f, 0.9f)),
                (P(0.84f, 0.2f), P(0.8f, 0.6f), P(0.86f, 0.86f)),
            ],
            PurseShape.Saddle or PurseShape.Round or PurseShape.Heart =>
            [
                (P(0.2f, 0.55f), P(0.32f, 0.8f), P(0.5f, 0.9f)),
                (P(0.7f, 0.7f), P(0.76f, 0.8f), P(0.8f, 0.74f)),
            ],
            _ =>
            [
                (P(0.08f, 0.2f), P(0.06f, 0.55f), P(0.08f, 0.9f)),
                (P(0.92f, 0.2f), P(0.94f, 0.55f), P(0.92f, 0.9f)),
            ],
        };
    }
}
