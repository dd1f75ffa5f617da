using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>
/// What a bag hangs by. Soft straps (chains, pearls, bands) run taut from the two anchors up over
/// the fingers; handles are rigid arches that peak in the hand.
/// </summary>
internal static class PurseStraps
{
    /// <summary>Everything drawn before the bag's body: the strap whose ends tuck behind its top, the far handle of a tote.</summary>
    public static void Behind(SKCanvas canvas, PurseLook look, PurseFit fit)
    {
        switch (look.Strap)
        {
            case Strap.Chain:
                using (var path = Taut(fit))
                {
                    Chain.Draw(canvas, path, look.Metal, ChainStyle.Cable, 3.4f);
                }

                break;
            case Strap.Pearls:
                using (var path = Taut(fit))
                {
                    SkinShadow.Stroke(canvas, path, 8, 0.2f, 2.5f);
                    foreach (var s in AlongPath.Every(path, 9.6f))
                    {
                        Pearl.Draw(canvas, s.Point, 4.6f, look.Accent);
                    }
                }

                break;
            case Strap.Band:
                using (var path = Taut(fit))
                {
                    Band(canvas, path, look, 13);
                }

                break;
            case Strap.Handle:
                using (var path = Arch(fit.LeftAnchor, fit.RightAnchor, 3))
                {
                    Band(canvas, path, look, 11);
                }

                break;
            case Strap.TwinHandles:
                var spread = (fit.RightAnchor.X - fit.LeftAnchor.X) * 0.18f;
                using (var path = Arch(new SKPoint(fit.LeftAnchor.X - spread, fit.LeftAnchor.Y), new SKPoint(fit.RightAnchor.X + spread, fit.RightAnchor.Y), -4))
                {
                    Band(canvas, path, look with { Fabric = Surface.Plain(StrapColor(look).Darken(0.22f)) }, 11);
                }

                break;
            case Strap.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(look));
        }
    }

    /// <summary>Everything drawn over the body: the near handle of a tote, and the metal rings or tabs at the anchors.</summary>
    public static void InFront(SKCanvas canvas, PurseLook look, PurseFit fit)
    {
        if (look.Strap == Strap.TwinHandles)
        {
            using var path = Arch(fit.LeftAnchor, fit.RightAnchor, 4);
            Band(canvas, path, look, 11);
        }

        if (look.Strap is Strap.Handle or Strap.TwinHandles)
        {
            foreach (var anchor in new[] { fit.LeftAnchor, fit.RightAnchor })
            {
                Tab(canvas, anchor, StrapColor(look), look.Metal);
            }
        }
        else if (look.Strap is Strap.Chain or Strap.Band or Strap.Pearls)
        {
            foreach (var anchor in new[] { fit.LeftAnchor, fit.RightAnchor })
            {
                using var ring = new SKPath();
                ring.AddCircle(anchor.X, anchor.Y + 2, 5.5f);
                Metal.Stroke(canvas, ring, look.Metal, 2.6f);
            }
        }
    }

    /// <summary>The colour of leather or webbing straps: the bag's own ground unless its print would look odd on a strap.</summary>
    private static SKColor StrapColor(PurseLook look) =>
        look.Fabric.Weave is Weave.Plain or Weave.Satin ? look.Fabric.Ground : look.Fabric.Detail;

    /// <summary>A strap pulled tight from each anchor up over the fingers.</summary>
    private static SKPath Taut(PurseFit fit)
    {
        var g = PurseFit.Grip;
        var path = new SKPath();
        path.MoveTo(fit.LeftAnchor);
        path.LineTo(g.X - 7, g.Y + 4);
        path.QuadTo(g.X, g.Y - 7, g.X + 7, g.Y + 4);
        path.LineTo(fit.RightAnchor);
        return path;
    }

    /// <summary>A rigid handle arching from one anchor to the other, its crown <paramref name="lift"/> pixels above the grip.</summary>
    private static SKPath Arch(SKPoint left, SKPoint right, float lift)
    {
        // A cubic's midpoint lies a quarter of the way from its ends' height to its controls' height.
        var crown = PurseFit.Grip.Y - lift;
        var control = (crown - (0.25f * left.Y)) / 0.75f;
        var path = new SKPath();
        path.MoveTo(left);
        path.CubicTo(left.X - 4, control, right.X + 4, control, right.X, right.Y);
        return path;
    }

    /// <summary>A flat leather or webbing strap: shaded band, stitching along both edges.</summary>
    private static void Band(SKCanvas canvas, SKPath line, PurseLook look, float width)
    {
        var color = StrapColor(look);
        SkinShadow.Stroke(canvas, line, width, 0.22f, 3f);
        using var outline = new SKPath();
        using (var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Butt })
        {
            stroke.GetFillPath(line, outline);
        }

        Shading.Shape(canvas, outline, color, 1.8f, 0.3f, 0.55f);
        // The outline of a narrower band is two lines just inside both edges: the stitching.
        using var seams = new SKPath();
        using (var inner = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width * 0.56f, StrokeCap = SKStrokeCap.Butt })
        {
            inner.GetFillPath(line, seams);
        }

        using var thread = Brush.Dashed(look.Accent.WithAlphaF(0.85f), 1.1f, 4, 3);
        canvas.Save();
        canvas.ClipPath(outline, SKClipOperation.Intersect, true);
        canvas.DrawPath(seams, thread);
        canvas.Restore();
    }

    /// <summary>The leather tab that holds a handle to the bag, with its metal ring.</summary>
    private static void Tab(SKCanvas canvas, SKPoint anchor, SKColor color, SKColor metal)
    {
        using var tab = new SKPath();
        tab.AddRoundRect(new SKRect(anchor.X - 8, anchor.Y - 4, anchor.X + 8, anchor.Y + 18), 5, 5);
        Shading.Shape(canvas, tab, color.Darken(0.08f), 1.5f, 0.3f, 0.5f);
        Ornaments.Bead(canvas, new SKPoint(anchor.X, anchor.Y + 11), 2.6f, metal);
        using var ring = new SKPath();
        ring.AddOval(new SKRect(anchor.X - 7, anchor.Y - 9, anchor.X + 7, anchor.Y + 1));
        Metal.Stroke(canvas, ring, metal, 2.4f);
    }
}
