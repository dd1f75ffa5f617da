/*
 * Paints the skin parts of a figure in the colours of its FigureLook. Body, Hands, Ears and Head
 * are separate steps that draw straight onto the canvas, so the order in which they are called
 * decides what covers what. Body merges torso and limbs through Silhouette before painting, while
 * Hands and Ears paint each small part through Skin. All of them take their edge colour from
 * Outline, which keeps the parts looking like one body.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>The skin: torso, arms and legs as one silhouette, then hands, ears and the head over it.</summary>
internal static class BodyPainter
{
    /// <summary>
    /// Starting from the look's own shade lets the line deepen with the skin tone instead of being
    /// one fixed brown.
    /// </summary>
    public static SKColor Outline(FigureLook look) => Shading.Mix(look.SkinShade, new SKColor(0x6A, 0x32, 0x2A), 0.45f);

    public static void Body(SKCanvas canvas, FigureLook look)
    {
        using var body = Silhouette();
        var b = body.Bounds;
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [look.Skin.Lighten(0.1f), look.Skin, Shading.Mix(look.Skin, look.SkinShade, 0.35f)], [0, 0.45f, 1])))
        {
            canvas.DrawPath(body, fill);
        }

        // Details draws ovals and strokes that may overrun the body, so it is clipped. The edge
        // shading and outline come afterwards so that these marks can't break them.
        Paint.Clipped(canvas, body, () => Details(canvas, look));
        Paint.Form(canvas, body, look.SkinShade.WithAlphaF(0.75f), look.Skin.Lighten(0.55f).WithAlphaF(0.6f), 11);
        using var line = Brush.Stroke(Outline(look), 2.4f);
        canvas.DrawPath(body, line);
    }

    public static void Hands(SKCanvas canvas, FigureLook look)
    {
        // The two paths are owned here, as are their mirrored copies, and all four must outlive
        // the loop below.
        var (hand, thumb) = Anatomy.RightHandShapes();
        using (hand)
        using (thumb)
        using (var leftHand = Curves.MirroredCopy(hand))
        using (var leftThumb = Curves.MirroredCopy(thumb))
        {
            foreach (var (h, t) in new[] { (leftHand, leftThumb), (hand, thumb) })
            {
                Skin(canvas, h, look, 6);
                // The thumb follows the hand so that its outline shows across the palm.
                Skin(canvas, t, look, 4);
                var b = h.Bounds;
                using var knuckle = Brush.Stroke(look.SkinShade.WithAlphaF(0.6f), 1.4f);
                canvas.DrawLine(b.MidX + 1, b.Top + 34, b.MidX + 2, b.Bottom - 10, knuckle);
            }
        }
    }

    public static void Ears(SKCanvas canvas, FigureLook look)
    {
        using var right = Anatomy.RightEar();
        using var left = Curves.MirroredCopy(right);
        // The side factor flips the horizontal offsets of the fold, so one set of numbers serves
        // both ears.
        foreach (var (ear, side) in new[] { (left, -1f), (right, 1f) })
        {
            Skin(canvas, ear, look, 5);
            var lobe = side < 0 ? LeftEarLobe : RightEarLobe;
            using var inner = new SKPath();
            inner.MoveTo(lobe.X + (side * 8), lobe.Y - 50);
            inner.CubicTo(lobe.X + (side * 14), lobe.Y - 36, lobe.X + (side * 10), lobe.Y - 16, lobe.X + (side * 2), lobe.Y - 8);
            using var fold = Brush.Stroke(look.SkinShade.Darken(0.1f), 3);
            canvas.DrawPath(inner, fold);
        }
    }

    public static void Head(SKCanvas canvas, FigureLook look)
    {
        using var head = Anatomy.Head();
        // The gradient's centre sits 30 left of and 30 above the head's centre, which puts the
        // light at the upper left, as the diagonal fills of the body and hands do.
        using (var fill = Brush.Fill(Brush.Radial(new SKPoint(CenterX - 30, HeadCenter.Y - 30), HeadHalfWidth * 1.5f, [look.Skin.Lighten(0.12f), look.Skin, Shading.Mix(look.Skin, look.SkinShade, 0.4f)], [0, 0.6f, 1])))
        {
            canvas.DrawPath(head, fill);
        }

        Paint.Form(canvas, head, look.SkinShade.WithAlphaF(0.7f), look.Skin.Lighten(0.6f).WithAlphaF(0.5f), 13);
        using var line = Brush.Stroke(Outline(look), 2.4f);
        canvas.DrawPath(head, line);
    }

    /// <summary>
    /// Fill, edge shading and outline for one small part. The band is passed to Paint.Form and is
    /// chosen to suit the part's size: 4 for a thumb, 5 for an ear, 6 for a hand.
    /// </summary>
    private static void Skin(SKCanvas canvas, SKPath path, FigureLook look, float band)
    {
        var b = path.Bounds;
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [look.Skin.Lighten(0.08f), Shading.Mix(look.Skin, look.SkinShade, 0.3f)])))
        {
            canvas.DrawPath(path, fill);
        }

        Paint.Form(canvas, path, look.SkinShade.WithAlphaF(0.7f), look.Skin.Lighten(0.6f).WithAlphaF(0.5f), band);
        using var line = Brush.Stroke(Outline(look), 2.2f);
        canvas.DrawPath(path, line);
    }

    /// <summary>
    /// Unites the parts into one path so that no outline crosses the skin where an arm or leg meets
    /// the torso. The caller must dispose the result.
    /// </summary>
    private static SKPath Silhouette()
    {
        using var torso = Anatomy.Torso();
        using var rightArm = Anatomy.RightArm();
        using var leftArm = rightArm.Mirrored();
        using var rightLeg = Anatomy.RightLeg();
        using var leftLeg = rightLeg.Mirrored();
        var body = new SKPath(torso);
        foreach (var part in new[] { rightArm.Fill, leftArm.Fill, rightLeg.Fill, leftLeg.Fill })
        {
            // Without a complete outline the figure can't be drawn, so a failed union stops the
            // work. Each success replaces the previous path, which is disposed first.
            var joined = body.Op(part, SKPathOp.Union) ?? throw new InvalidOperationException("Body outline failed.");
            body.Dispose();
            body = joined;
        }

        return body;
    }

    /// <summary>Soft anatomy inside the skin: the chin's shadow on the neck, collarbones, knees, the thighs' seam.</summary>
    private static void Details(SKCanvas canvas, FigureLook look)
    {
        var shade = look.SkinShade;
        using (var chin = Brush.Fill(shade.WithAlphaF(0.85f), 9))
        {
            canvas.DrawOval(new SKRect(CenterX - 40, NeckTop - 8, CenterX + 40, NeckTop + 34), chin);
        }

        using var line = Brush.Stroke(shade.WithAlphaF(0.7f), 2.2f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var bone = new SKPath();
            bone.MoveTo(CenterX + (s * 12), 404);
            bone.QuadTo(CenterX + (s * 40), 398, CenterX + (s * 70), 404);
            canvas.DrawPath(bone, line);

            // This reduces to CenterX plus or minus the knee's distance from the middle: with the
            // knee at CenterX + 40, the two sides give CenterX - 40 and CenterX + 40.
            var knee = new SKPoint(CenterX + (s * Anatomy.Knee.X) - (s * CenterX), KneeY);
            using var kneeShade = Brush.Fill(shade.WithAlphaF(0.45f), 6);
            canvas.DrawOval(new SKRect(knee.X - 14, knee.Y + 4, knee.X + 14, knee.Y + 18), kneeShade);
            using var kneeLight = Brush.Fill(look.Skin.Lighten(0.5f).WithAlphaF(0.5f), 5);
            canvas.DrawOval(new SKRect(knee.X - 10 - (s * 2), knee.Y - 16, knee.X + 8, knee.Y - 2), kneeLight);
        }

        // Near the crotch the legs' centre lines lie 40 to 42 from the middle with a radius of 48,
        // so their fills overlap and the union leaves no edge between them. This line separates
        // the thighs again.
        using var seam = new SKPath();
        seam.MoveTo(CenterX, CrotchY + 2);
        seam.QuadTo(CenterX + 1, CrotchY + 30, CenterX - 1, CrotchY + 48);
        canvas.DrawPath(seam, line);

        // The arms' inside faces the light less than the torso.
        using var underArm = Brush.Fill(shade.WithAlphaF(0.5f), 10);
        foreach (var s in new[] { -1f, 1f })
        {
            // The torso is 84 wide on each side at the armpit, and the oval spans 74 to 98, so the
            // shade straddles the join of arm and torso.
            canvas.DrawOval(new SKRect(CenterX + (s * 86) - 12, Anatomy.ArmpitY - 10, CenterX + (s * 86) + 12, Anatomy.ArmpitY + 30), underArm);
        }
    }
}
