/*
 * Turns a bag shape and its box into the paths that PursePainter fills. Body gives the whole
 * outline, while Flap and Rim rebuild that outline from the same box and intersect it with a
 * larger cover or band, so their edges match the bag exactly. Pass all three the same rectangle,
 * or the pieces will not line up. No shape has both a flap and a rim, and Heart and Round have
 * neither.
 */
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>Bag bodies as outlines in a box; each has a flap or rim line where it opens.</summary>
internal static class PurseShapes
{
    /// <summary>
    /// Returns a new path that the caller must dispose. The outline need not fill the box, so
    /// positions taken from r can differ from the path's own bounds.
    /// </summary>
    public static SKPath Body(PurseShape shape, SKRect r)
    {
        var path = new SKPath();
        switch (shape)
        {
            case PurseShape.Heart:
                path.MoveTo(r.MidX, r.Bottom);
                // The control points lie outside the box, but the curve only leans toward them: at
                // its widest it stays about a tenth of the width inside. The second curve mirrors
                // this one.
                path.CubicTo(r.Left - (r.Width * 0.1f), r.Top + (r.Height * 0.55f), r.Left + (r.Width * 0.05f), r.Top - (r.Height * 0.12f), r.MidX, r.Top + (r.Height * 0.22f));
                path.CubicTo(r.Right - (r.Width * 0.05f), r.Top - (r.Height * 0.12f), r.Right + (r.Width * 0.1f), r.Top + (r.Height * 0.55f), r.MidX, r.Bottom);
                path.Close();
                break;
            case PurseShape.Round:
                path.AddOval(r);
                break;
            case PurseShape.TopHandle:
                // Narrows the top only: at a width of 184 each upper side moves in by about 26 px,
                // while the base keeps the full width. The tote does the reverse.
                Trapezoid(path, r, 0.14f, 0);
                break;
            case PurseShape.Tote:
                Trapezoid(path, r, 0, 0.08f);
                break;
            case PurseShape.Bucket:
                // The mouth lies 10 px below the box top, so the 30 px rim depth leaves a
                // drawstring channel 20 px high.
                path.MoveTo(r.Left + 6, r.Top + 10);
                path.LineTo(r.Right - 6, r.Top + 10);
                path.CubicTo(r.Right + 4, r.Top + (r.Height * 0.5f), r.Right, r.Bottom, r.MidX + (r.Width * 0.3f), r.Bottom);
                path.LineTo(r.MidX - (r.Width * 0.3f), r.Bottom);
                path.CubicTo(r.Left, r.Bottom, r.Left - 4, r.Top + (r.Height * 0.5f), r.Left + 6, r.Top + 10);
                path.Close();
                break;
            case PurseShape.Saddle:
                path.MoveTo(r.Left, r.Top);
                path.LineTo(r.Right, r.Top);
                // The two sides use different control points, so the bag is lopsided; the
                // painter's clasp position is likewise off centre.
                path.CubicTo(r.Right, r.Top + (r.Height * 0.9f), r.MidX + (r.Width * 0.2f), r.Bottom, r.MidX, r.Bottom);
                path.CubicTo(r.Left, r.Bottom, r.Left, r.Top + (r.Height * 0.4f), r.Left, r.Top);
                path.Close();
                break;
            default:
                path.AddRoundRect(r, shape == PurseShape.Box ? 18 : 10, shape == PurseShape.Box ? 18 : 10);
                break;
        }

        return path;
    }

    /// <summary>The flap folded over the top of the bag, or null for bags without one.</summary>
    public static SKPath? Flap(PurseShape shape, SKRect r)
    {
        switch (shape)
        {
            case PurseShape.Clutch:
                // An envelope flap whose point reaches two thirds down the front.
                var envelope = new SKPath();
                envelope.MoveTo(r.Left, r.Top);
                envelope.LineTo(r.Right, r.Top);
                envelope.LineTo(r.Right, r.Top + 8);
                // The tip reaches 66% of the height and the painter centres the clasp at 62%, just
                // above it.
                envelope.QuadTo(r.MidX + 10, r.Top + (r.Height * 0.62f), r.MidX, r.Top + (r.Height * 0.66f));
                envelope.QuadTo(r.MidX - 10, r.Top + (r.Height * 0.62f), r.Left, r.Top + 8);
                envelope.Close();
                return envelope;
            case PurseShape.Flap:
                using (var body = Body(shape, r))
                using (var cover = new SKPath())
                {
                    // Straight down the sides, then a soft curve across the front.
                    cover.MoveTo(r.Left - 4, r.Top - 4);
                    cover.LineTo(r.Right + 4, r.Top - 4);
                    cover.LineTo(r.Right + 4, r.Top + (r.Height * 0.4f));
                    cover.CubicTo(r.Right - (r.Width * 0.12f), r.Top + (r.Height * 0.58f), r.MidX + (r.Width * 0.22f), r.Top + (r.Height * 0.62f), r.MidX, r.Top + (r.Height * 0.62f));
                    cover.CubicTo(r.MidX - (r.Width * 0.22f), r.Top + (r.Height * 0.62f), r.Left + (r.Width * 0.12f), r.Top + (r.Height * 0.58f), r.Left - 4, r.Top + (r.Height * 0.4f));
                    cover.Close();
                    // The cover overshoots the top and sides by 4 px, so the intersection takes
                    // the body's rounded corners. Both inputs are disposed on return, so the
                    // result must not depend on them.
                    return PathKit.Intersect(cover, body);
                }

            case PurseShape.Saddle:
                // The body's own outline lifted: the flap's edge runs parallel to the bag's curve.
                using (var body = Body(shape, r))
                using (var lifted = new SKPath(body))
                {
                    // Lifts the copy by 26% of the height, about 36 px for a 140 px bag. The
                    // intersection then drops what rises above the body, and the flap ends at 74%.
                    lifted.Transform(SKMatrix.CreateTranslation(0, -r.Height * 0.26f));
                    return PathKit.Intersect(lifted, body);
                }

            default:
                // The painter takes null to mean that there is no flap, and skips its shadow too.
                return null;
        }
    }

    /// <summary>The band across the top of a bag without a flap (lid seam, metal frame, hem, drawstring channel), or null.</summary>
    public static SKPath? Rim(PurseShape shape, SKRect r)
    {
        var depth = shape switch
        {
            PurseShape.TopHandle => 18f,
            PurseShape.Box => 15f,
            PurseShape.Tote => 20f,
            PurseShape.Bucket => 30f,
            _ => 0f,
        };
        // An exact comparison works because depth is one of the literals above, not a computed
        // value.
        if (depth == 0)
        {
            return null;
        }

        using var body = Body(shape, r);
        using var band = new SKPath();
        // The band sticks out past the top and sides so that the body's outline, not the
        // rectangle, shapes its ends; only the lower edge is the band's own.
        band.AddRect(new SKRect(r.Left - 8, r.Top - 4, r.Right + 8, r.Top + depth));
        return PathKit.Intersect(band, body);
    }

    private static void Trapezoid(SKPath path, SKRect r, float topInset, float bottomInset)
    {
        // Insets are fractions of the width, taken off each side. Corners are rounded by 6 px at
        // the top and 12 px at the base, so both edges must stay longer than their two corners
        // together.
        var ti = r.Width * topInset;
        var bi = r.Width * bottomInset;
        path.MoveTo(r.Left + ti + 6, r.Top);
        path.LineTo(r.Right - ti - 6, r.Top);
        path.QuadTo(r.Right - ti, r.Top, r.Right - ti + 1, r.Top + 6);
        path.LineTo(r.Right - bi, r.Bottom - 12);
        path.QuadTo(r.Right - bi, r.Bottom, r.Right - bi - 12, r.Bottom);
        path.LineTo(r.Left + bi + 12, r.Bottom);
        path.QuadTo(r.Left + bi, r.Bottom, r.Left + bi, r.Bottom - 12);
        path.LineTo(r.Left + ti - 1, r.Top + 6);
        path.QuadTo(r.Left + ti, r.Top, r.Left + ti + 6, r.Top);
        path.Close();
    }
}
