/*
 * Paints one wardrobe category as a white garment glyph on a purple-to-pink rounded badge, in the
 * coordinates of a 128-unit icon. Draw lays down the Badge first, then asks Build for two filled
 * paths: the glyph and its inner details, called seams. The glyph is painted as a shadow and then
 * a near-white gradient, and the seams go on top, clipped to the glyph. The shape methods hold no
 * state and hand over fresh paths, which Draw disposes once painted.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.IconInk;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// The twelve wardrobe category icons: a white glyph on one rounded badge shared by all modes. Inner
/// seams are cut in the badge tint so each glyph reads as a garment, not a blob.
/// </summary>
public static class CategoryIcons
{
    /// <summary>
    /// BadgeTop fills the top-left corner and BadgeBottom the bottom-right, and BadgeBottom
    /// darkened also gives the rim, so changing it shifts both.
    /// </summary>
    private static readonly SKColor BadgeTop = new(0xB0, 0x6C, 0xF0);
    private static readonly SKColor BadgeBottom = new(0xF0, 0x5C, 0xA8);
    /// <summary>
    /// Seams are painted over the glyph in this flat opaque colour; they are not holes. It must
    /// stay close to the badge gradient, or the seams stop looking like gaps.
    /// </summary>
    private static readonly SKColor Seam = new(0xC8, 0x84, 0xDA);

    /// <summary>
    /// The name comes straight from the enum member, so renaming a member renames the result:
    /// NeckLace gives "necklace". An undefined value gives its number as text here, while Draw
    /// throws for it.
    /// </summary>
    public static string NameOf(WardrobeCategory category) => category.ToString().ToLowerInvariant();

    /// <summary>
    /// The badge is painted before the category is looked up, so an unknown category throws with
    /// the badge already on the canvas.
    /// </summary>
    public static void Draw(SKCanvas canvas, WardrobeCategory category)
    {
        Badge(canvas);
        // Draw owns both paths from here and disposes them after the last paint, so a shape method
        // must not return a path that something else keeps.
        var (glyph, seams) = Build(category);
        using (glyph)
        using (seams)
        {
            using (var shadow = Brush.Fill(new SKColor(0x5A, 0x1A, 0x6A).WithAlpha(0x70), 3f))
            {
                // Save and Restore keep the 3-unit drop to the shadow; without them the glyph and
                // seams would move down with it and hide the shadow.
                canvas.Save();
                canvas.Translate(0, 3);
                canvas.DrawPath(glyph, shadow);
                canvas.Restore();
            }

            // The gradient runs over the glyph's own height, so a short glyph such as the glasses
            // gets the full white-to-tint range just as the tall dress does. Bounds may also count
            // curve control points and so reach slightly past the visible edge.
            var b = glyph.Bounds;
            using (var white = Brush.Fill(Brush.Vertical(b.Top, b.Bottom, SKColors.White, new SKColor(0xFB, 0xEE, 0xFF))))
            {
                canvas.DrawPath(glyph, white);
            }

            canvas.Save();
            // Seam paths may run past the garment, as the cat's whiskers do. The clip trims them
            // there, so no tint strays onto the badge, and antialiasing keeps the trimmed ends
            // smooth.
            canvas.ClipPath(glyph, SKClipOperation.Intersect, true);
            using (var seam = Brush.Fill(Seam))
            {
                canvas.DrawPath(seams, seam);
            }

            canvas.Restore();
        }
    }

    private static void Badge(SKCanvas canvas)
    {
        // The square is 112 units wide and sits 2 units above centre. Its bottom edge is 118, and
        // the shadow drawn 4 lower ends at 122, which leaves 6 units of a 128-unit icon for the
        // soft edge.
        var body = new SKRect(8, 6, 120, 118);
        using var shape = Shapes.RoundRect(body, 30);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 3f))
        {
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(body.Left, body.Top), new SKPoint(body.Right, body.Bottom), BadgeTop, BadgeBottom)))
        {
            canvas.DrawPath(shape, fill);
        }

        // Gloss and top edge take the same rectangle and radius as the badge, so all three must
        // change together. The rim is stroked last and covers where they meet the border.
        Plates.Gloss(canvas, body, 30, 0.35f);
        Plates.TopEdge(canvas, body, 30, SKColors.White.WithAlpha(0xC0));
        using var rim = Brush.Stroke(BadgeBottom.Darken(0.4f).WithAlpha(0xA0), 2f);
        canvas.DrawPath(shape, rim);
    }

    /// <summary>
    /// Each arm returns a new pair that the caller must dispose, glyph first and seams second. A
    /// category added to the enum needs an arm here, otherwise it reaches the throw.
    /// </summary>
    private static (SKPath Glyph, SKPath Seams) Build(WardrobeCategory category) => category switch
    {
        WardrobeCategory.Dress => Dress(),
        WardrobeCategory.Top => Top(),
        WardrobeCategory.Shorts => Shorts(),
        WardrobeCategory.Hair => Hair(),
        WardrobeCategory.Eyes => Eye(),
        WardrobeCategory.Lips => Lips(),
        WardrobeCategory.NeckLace => Necklace(),
        WardrobeCategory.Earrings => Earrings(),
        WardrobeCategory.Glasses => Glasses(),
        WardrobeCategory.Flowers => Flower(),
        WardrobeCategory.Cat => Cat(),
        WardrobeCategory.Purse => Purse(),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// Merging the strokes into one path lets Draw paint them in a single fill.
    /// </summary>
    private static SKPath Seams(params SKPath[] lines) => Shapes.Union(lines);

    /// <summary>
    /// Draw fills the seams and does not stroke them, so an open line has to become a 3.5-wide
    /// closed outline first. This handles straight segments; curved seams call Shapes.Outline
    /// themselves.
    /// </summary>
    private static SKPath Thin(params SKPoint[] points)
    {
        using var center = new SKPath();
        center.AddPoly(points, close: false);
        return Shapes.Outline(center, 3.5f);
    }

    /// <summary>
    /// The outline mirrors about x = 64, so a point at x pairs with 128 - x, such as 50 with 78 at
    /// the straps. Move points in pairs to keep the dress even. The waist seam starts at y 58, just
    /// under the narrowest point at y 56, and two pleats fan out below it.
    /// </summary>
    private static (SKPath, SKPath) Dress()
    {
        var p = new SKPath();
        p.MoveTo(50, 22);
        p.LineTo(56, 40);
        p.QuadTo(64, 46, 72, 40);
        p.LineTo(78, 22);
        p.LineTo(84, 26);
        p.QuadTo(82, 44, 76, 56);
        p.CubicTo(90, 74, 100, 92, 104, 104);
        p.QuadTo(64, 114, 24, 104);
        p.CubicTo(28, 92, 38, 74, 52, 56);
        p.QuadTo(46, 44, 44, 26);
        p.Close();
        return (Rounded(p), Seams(Thin(new(50, 58), new(64, 61), new(78, 58)), Thin(new(56, 72), new(48, 100)), Thin(new(72, 72), new(80, 100))));
    }

    /// <summary>
    /// The neckline curve dips to y 30 at the middle, (24 + 2 * 36 + 24) / 4, and the collar seam
    /// passes 7 units below it at y 37. The hem seam lies 12 units above the bottom edge.
    /// </summary>
    private static (SKPath, SKPath) Top()
    {
        var p = new SKPath();
        p.MoveTo(48, 24);
        p.QuadTo(64, 36, 80, 24);
        p.LineTo(108, 38);
        p.LineTo(98, 60);
        p.LineTo(88, 55);
        p.LineTo(88, 104);
        p.LineTo(40, 104);
        p.LineTo(40, 55);
        p.LineTo(30, 60);
        p.LineTo(20, 38);
        p.Close();
        return (Rounded(p), Seams(Thin(new(40, 92), new(88, 92)), Thin(new(50, 28), new(64, 37), new(78, 28))));
    }

    /// <summary>
    /// The seams are a waistband 12 units below the top edge, a centre line that stops at y 58,
    /// just above the point where the legs part at y 60, and two slanted pockets.
    /// </summary>
    private static (SKPath, SKPath) Shorts()
    {
        var p = new SKPath();
        p.MoveTo(30, 30);
        p.LineTo(98, 30);
        p.LineTo(108, 94);
        p.LineTo(74, 100);
        p.LineTo(64, 60);
        p.LineTo(54, 100);
        p.LineTo(20, 94);
        p.Close();
        return (Rounded(p), Seams(Thin(new(30, 42), new(98, 42)), Thin(new(64, 42), new(64, 58)), Thin(new(38, 46), new(46, 58)), Thin(new(90, 46), new(82, 58))));
    }

    /// <summary>
    /// The face is not a hole: the outline itself climbs from (84, 110) to the parting at (52, 38)
    /// and comes down again to (38, 110), leaving that space outside the shape. The two strand
    /// seams are curves, so they bypass Thin but keep its 3.5 width.
    /// </summary>
    private static (SKPath, SKPath) Hair()
    {
        var p = new SKPath();
        p.MoveTo(64, 16);
        p.CubicTo(100, 16, 106, 50, 102, 76);
        p.CubicTo(100, 96, 110, 104, 112, 110);
        p.LineTo(84, 110);
        p.CubicTo(90, 90, 86, 74, 84, 62);
        p.CubicTo(72, 56, 58, 46, 52, 38);
        p.CubicTo(48, 54, 44, 70, 44, 90);
        p.CubicTo(44, 100, 42, 106, 38, 110);
        p.LineTo(16, 110);
        p.CubicTo(22, 100, 26, 90, 26, 76);
        p.CubicTo(22, 44, 30, 16, 64, 16);
        p.Close();
        using var s1 = new SKPath();
        s1.MoveTo(56, 24);
        s1.CubicTo(40, 36, 36, 62, 36, 94);
        using var s2 = new SKPath();
        s2.MoveTo(76, 24);
        s2.CubicTo(94, 36, 96, 60, 94, 92);
        return (Rounded(p), Seams(Shapes.Outline(s1, 3.5f), Shapes.Outline(s2, 3.5f)));
    }

    private static (SKPath, SKPath) Eye()
    {
        var p = new SKPath();
        p.MoveTo(14, 70);
        p.QuadTo(64, 22, 114, 70);
        p.QuadTo(64, 104, 14, 70);
        p.Close();
        // The lashes are merged into the glyph so that they share its shadow, its gradient and the
        // clip.
        using var lashes = Shapes.Union(Line(new(34, 46), new(26, 32)), Line(new(52, 38), new(48, 22)), Line(new(76, 38), new(80, 22)), Line(new(94, 46), new(102, 32)));
        using var glyph = Shapes.Union(p, lashes);
        var iris = new SKPath();
        // At the middle the lids lie at y 46 and y 87, and this circle covers 49 to 87, so it
        // rests on the lower lid and clears the upper one by 3 units.
        iris.AddCircle(64, 68, 19);
        using var glint = Shapes.Circle(new SKPoint(58, 62), 5);
        // The iris is returned as the seam path, so it is painted in tint, and the glint cut from
        // it shows the white glyph beneath. If the cut fails, the plain iris is returned, which is
        // why it must not be disposed here.
        var cut = iris.Op(glint, SKPathOp.Difference) ?? iris;
        return (Rounded(glyph), cut);
    }

    private static (SKPath, SKPath) Lips()
    {
        var p = new SKPath();
        p.MoveTo(14, 64);
        p.CubicTo(30, 48, 44, 36, 56, 42);
        p.QuadTo(64, 46, 72, 42);
        p.CubicTo(84, 36, 98, 48, 114, 64);
        p.CubicTo(96, 92, 80, 98, 64, 98);
        p.CubicTo(48, 98, 32, 92, 14, 64);
        p.Close();
        // The mouth line sags from y 64 at its ends to y 70 in the middle. The oval below it marks
        // the lower lip and is painted in the seam tint, not in white.
        using var mouth = new SKPath();
        mouth.MoveTo(22, 64);
        mouth.CubicTo(44, 72, 84, 72, 106, 64);
        using var shine = new SKPath();
        shine.AddOval(new SKRect(50, 76, 70, 84));
        return (Rounded(p), Seams(Shapes.Outline(mouth, 4.5f), new SKPath(shine)));
    }

    private static (SKPath, SKPath) Necklace()
    {
        using var chain = new SKPath();
        chain.MoveTo(24, 22);
        chain.CubicTo(26, 64, 46, 78, 64, 80);
        chain.CubicTo(82, 78, 102, 64, 104, 22);
        using var strand = Shapes.Outline(chain, 7);
        using var beads = new SKPath();
        // These are fractions of the chain's measured length, not of its curve parameter. They
        // pair up around 0.5, the lowest point, where the gem hangs: 0.2 with 0.8 and 0.35 with
        // 0.65.
        foreach (var t in new[] { 0.2f, 0.35f, 0.65f, 0.8f })
        {
            using var measure = new SKPathMeasure(chain);
            measure.GetPosition(measure.Length * t, out var pos);
            beads.AddCircle(pos.X, pos.Y, 7);
        }

        var gem = new SKPath();
        // The gem's top at y 78 overlaps the chain's low point at y 80, so the union joins them
        // into one silhouette.
        gem.MoveTo(64, 78);
        gem.LineTo(80, 94);
        gem.LineTo(64, 116);
        gem.LineTo(48, 94);
        gem.Close();
        using var rgem = Rounded(gem);
        var facets = Seams(Thin(new(50, 94), new(78, 94)), Thin(new(64, 84), new(58, 94), new(64, 110)));
        return (Shapes.Union(strand, beads, rgem), facets);
    }

    private static (SKPath, SKPath) Earrings()
    {
        var all = new SKPath();
        var seams = new SKPath();
        // The two centres lie 24 units either side of x = 64. The parts overlap downwards: the
        // hook ends at y 38, the bead covers 37 to 51 and the drop starts at 50, so each earring
        // merges into one piece. The earrings never touch, so they are simply appended.
        foreach (var x in new[] { 40f, 88f })
        {
            using var hookLine = new SKPath();
            hookLine.MoveTo(x, 20);
            hookLine.QuadTo(x + 10, 26, x, 38);
            using var hook = Shapes.Outline(hookLine, 6);
            using var bead = Shapes.Circle(new SKPoint(x, 44), 7);
            var drop = new SKPath();
            drop.MoveTo(x, 50);
            drop.CubicTo(x + 22, 72, x + 18, 106, x, 106);
            drop.CubicTo(x - 18, 106, x - 22, 72, x, 50);
            drop.Close();
            using var one = Shapes.Union(hook, bead, drop);
            all.AddPath(one);
            using var cut = new SKPath();
            // The oval is shifted left by the same amount on both earrings, so the mark falls on
            // the same side and is not mirrored.
            cut.AddOval(new SKRect(x - 6, 76, x + 4, 92));
            seams.AddPath(cut);
        }

        return (all, seams);
    }

    private static (SKPath, SKPath) Glasses()
    {
        // The frames start as solid shapes. Lenses inset by 8 units on every side are returned as
        // seams, so the tint leaves a white rim, and the stripes cut from the lenses show white as
        // reflections.
        using var left = Shapes.RoundRect(new SKRect(10, 44, 58, 84), 18);
        using var right = Shapes.RoundRect(new SKRect(70, 44, 118, 84), 18);
        using var bridge = new SKPath();
        bridge.MoveTo(56, 54);
        bridge.QuadTo(64, 46, 72, 54);
        using var bridgeStroke = Shapes.Outline(bridge, 7);
        using var arms = Shapes.Union(Line(new(12, 50), new(6, 40)), Line(new(116, 50), new(122, 40)));
        var glyph = Shapes.Union(left, right, bridgeStroke, arms);
        var lenses = new SKPath();
        lenses.AddRoundRect(new SKRect(18, 52, 50, 76), 11, 11);
        lenses.AddRoundRect(new SKRect(78, 52, 110, 76), 11, 11);
        using var glint = Shapes.Union(Thin(new(24, 70), new(34, 58)), Thin(new(84, 70), new(94, 58)));
        var seams = lenses.Op(glint, SKPathOp.Difference) ?? lenses;
        return (glyph, seams);
    }

    private static (SKPath, SKPath) Flower()
    {
        var petals = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            using var petal = new SKPath();
            petal.AddOval(new SKRect(50, 14, 78, 60));
            // Five turns of 72 degrees about (64, 62) make the full circle. The centre disc below
            // uses the same point with radius 11, which covers the petals' inner ends; move the
            // pivot and the disc together.
            petal.Transform(SKMatrix.CreateRotationDegrees(i * 72, 64, 62));
            petals.AddPath(petal);
        }

        using var leaf = new SKPath();
        leaf.MoveTo(64, 90);
        leaf.QuadTo(90, 88, 100, 112);
        leaf.QuadTo(74, 114, 64, 90);
        using var stemLine = new SKPath();
        stemLine.MoveTo(64, 80);
        stemLine.QuadTo(60, 100, 66, 118);
        using var stem = Shapes.Outline(stemLine, 7);
        var glyph = Shapes.Union(petals, leaf, stem);
        var center = new SKPath();
        center.AddCircle(64, 62, 11);
        using var veins = Shapes.Union(Thin(new(64, 44), new(64, 34)), Thin(new(80, 56), new(88, 52)), Thin(new(48, 56), new(40, 52)));
        return (glyph, Shapes.Union(center, veins));
    }

    private static (SKPath, SKPath) Cat()
    {
        var p = new SKPath();
        p.MoveTo(24, 20);
        p.LineTo(48, 40);
        p.QuadTo(64, 34, 80, 40);
        p.LineTo(104, 20);
        p.LineTo(106, 64);
        p.CubicTo(108, 94, 88, 110, 64, 110);
        p.CubicTo(40, 110, 20, 94, 22, 64);
        p.Close();
        var face = new SKPath();
        foreach (var x in new[] { 46f, 82f })
        {
            using var eye = new SKPath();
            eye.AddOval(new SKRect(x - 7, 60, x + 7, 76));
            face.AddPath(eye);
        }

        using var nose = new SKPath();
        nose.AddPoly([new(58, 82), new(70, 82), new(64, 89)], close: true);
        face.AddPath(nose);
        // The whiskers start at x 14 and x 114 or close to it, beyond the head outline, and rely
        // on the clip in Draw to end at its edge. The last two strokes leave the nose tip at (64,
        // 89) and form the mouth.
        using var whiskers = Shapes.Union(Thin(new(14, 80), new(36, 84)), Thin(new(16, 94), new(38, 90)), Thin(new(114, 80), new(92, 84)), Thin(new(112, 94), new(90, 90)), Thin(new(64, 89), new(58, 96)), Thin(new(64, 89), new(70, 96)));
        return (Rounded(p), Shapes.Union(face, whiskers));
    }

    private static (SKPath, SKPath) Purse()
    {
        using var handleLine = new SKPath();
        // The handle ends at y 52, 4 units inside the bag's top edge at y 48, so the union leaves
        // no gap between them.
        handleLine.MoveTo(40, 52);
        handleLine.CubicTo(40, 14, 88, 14, 88, 52);
        using var handle = Shapes.Outline(handleLine, 9);
        var bag = new SKPath();
        bag.MoveTo(30, 48);
        bag.LineTo(98, 48);
        bag.LineTo(110, 104);
        bag.QuadTo(64, 112, 18, 104);
        bag.Close();
        using var body = Rounded(bag);
        var glyph = Shapes.Union(handle, body);
        var flap = new SKPath();
        flap.MoveTo(28, 56);
        // The flap line dips to y 68 at the middle, (56 + 2 * 80 + 56) / 4, and the clasp spans 64
        // to 76 so that it sits across the line.
        flap.QuadTo(64, 80, 100, 56);
        using var flapLine = Shapes.Outline(flap, 4);
        using var clasp = Shapes.RoundRect(new SKRect(58, 64, 70, 76), 3);
        return (glyph, Shapes.Union(flapLine, clasp));
    }
}
