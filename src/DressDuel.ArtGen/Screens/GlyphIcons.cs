/*
 * Turns a glyph name into a filled path and inks it on a canvas. Draw asks Build for the path,
 * Build picks the method for that name, and IconInk.Glyph adds the shadow, outline and white fill.
 * Shapes are laid out by hand in a 128x128 square centred on (64, 64), so a caller wanting another
 * size has to scale the canvas. Strokes are turned into outlines before they are joined or cut,
 * because path operations work on filled areas. The methods hold no state; each returns a new path
 * that its caller must dispose.
 */
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.IconInk;

namespace DressDuel.ArtGen.Screens;

/// <summary>The white line glyphs of the kit, drawn for buttons: arrows, close, settings toggles and so on.</summary>
public static class GlyphIcons
{
    /// <summary>
    /// Each name here has an arm in the switch of Build, and the two must change together: a name
    /// listed without an arm throws when drawn, and an arm without a listed name is missed by code
    /// that loops over this array.
    /// </summary>
    public static readonly string[] Names =
    [
        "arrow_left", "arrow_right", "back", "close", "check", "play", "menu", "reset", "exit",
        "sound_on", "sound_off", "music_on", "music_off", "preview", "restyle", "background",
        "rate", "more_games", "privacy", "no_ads", "settings", "vibration", "full_screen", "closet", "save_look", "surprise",
        "lookbook", "stats", "trash", "folder",
    ];

    /// <summary>
    /// Builds the complete silhouette before any ink goes down, since the outline, shadow and
    /// gradient height are all taken from the finished path. An unknown name therefore throws
    /// before the canvas is touched.
    /// </summary>
    public static void Draw(SKCanvas canvas, string name, UiFonts fonts)
    {
        using var glyph = Build(name, fonts);
        Glyph(canvas, glyph);
    }

    /// <summary>
    /// The match is exact and case-sensitive. Only "no_ads" needs the fonts, for its lettering; the
    /// other glyphs are pure geometry.
    /// </summary>
    private static SKPath Build(string name, UiFonts fonts) => name switch
    {
        "arrow_left" => Arrow(mirror: false),
        "arrow_right" => Arrow(mirror: true),
        "back" => Back(),
        "close" => Shapes.Union(Line(new(40, 40), new(88, 88)), Line(new(88, 40), new(40, 88))),
        "check" => Line(new(32, 66), new(55, 88), new(97, 40)),
        "play" => Rounded(Poly(new(46, 30), new(98, 64), new(46, 98))),
        "menu" => House(),
        "reset" => Reset(),
        "exit" => Door(),
        "sound_on" => Shapes.Union(Speaker(), Waves()),
        "sound_off" => Shapes.Union(Speaker(), Line(new(82, 50), new(106, 78)), Line(new(106, 50), new(82, 78))),
        "music_on" => Note(),
        "music_off" => Struck(Note()),
        "preview" => Eye(),
        "restyle" => MakeupBrush(),
        "background" => Frame(),
        "rate" => Rounded(Shapes.Star(new SKPoint(64, 67), 46, 46 * 0.46f)),
        "more_games" => Grid(),
        "privacy" => Shield(),
        "no_ads" => NoAds(fonts),
        "settings" => Gear(),
        "vibration" => Buzzing(),
        "full_screen" => Corners(),
        "closet" => Hanger(),
        "save_look" => HeartPlus(),
        "surprise" => Wand(),
        "lookbook" => Photos(),
        "stats" => Trophy(),
        "trash" => Bin(),
        "folder" => Folder(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such glyph."),
    };

    /// <summary>
    /// Closes the contour, unlike Line, so the result is a solid area with sharp corners. Callers
    /// pass it through Rounded for a solid glyph or Stroked for an outlined one.
    /// </summary>
    private static SKPath Poly(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    private static SKPath Arrow(bool mirror)
    {
        var path = Shapes.Union(Line(new(96, 64), new(34, 64)), Line(new(62, 34), new(32, 64), new(62, 94)));
        if (mirror)
        {
            // Scaling x by -1 about x = 64 maps x to 128 - x, so the tip at (32, 64) lands on (96,
            // 64) and both arrows stay exact mirror images.
            path.Transform(SKMatrix.CreateScale(-1, 1, 64, 64));
        }

        return path;
    }

    /// <summary>
    /// A U-turn arrow: the line runs right along y = 48, bends down and returns along y = 96. The
    /// bend's control points lie at x = 108, but the curve itself only reaches (76 + 3*108 + 3*108
    /// + 76) / 8 = 100. The head's tip at x = 36 sits just past the line's start at 38, so the two
    /// merge.
    /// </summary>
    private static SKPath Back()
    {
        using var curve = new SKPath();
        curve.MoveTo(38, 48);
        curve.LineTo(76, 48);
        curve.CubicTo(108, 48, 108, 96, 76, 96);
        curve.LineTo(50, 96);
        using var body = Stroked(curve);
        using var head = Line(new(56, 28), new(36, 48), new(56, 68));
        return Shapes.Union(body, head);
    }

    private static SKPath House()
    {
        using var roof = Line(new(22, 62), new(64, 24), new(106, 62));
        using var walls = new SKPath();
        walls.MoveTo(36, 58);
        walls.LineTo(64, 34);
        walls.LineTo(92, 58);
        walls.LineTo(92, 102);
        walls.LineTo(36, 102);
        walls.Close();
        // Rounding comes before the door is cut. The other way round, the added rim would also
        // grow into the opening and narrow it.
        using var rounded = Rounded(walls);
        using var door = Shapes.RoundRect(new SKRect(55, 72, 73, 104), 6);
        // Op returns null when Skia can't compute the result; the empty path then stands in, so
        // the glyph loses that piece instead of failing. The other cuts here use the same
        // fallback.
        using var walled = rounded.Op(door, SKPathOp.Difference) ?? new SKPath();
        return Shapes.Union(roof, walled);
    }

    private static SKPath Reset()
    {
        using var arc = new SKPath();
        // Angles run clockwise from the right, so the arc goes from -60 to 230 degrees and leaves
        // a 70 degree gap at the top. Its start, at about (81, 35), lies inside the triangle
        // below, which hides the line's end and makes it an arrowhead.
        arc.AddArc(new SKRect(30, 30, 98, 98), -60, 290);
        using var ring = Stroked(arc);
        using var head = Rounded(Poly(new(84, 16), new(104, 46), new(70, 48)));
        return Shapes.Union(ring, head);
    }

    private static SKPath Door()
    {
        // Left open on the right between y = 34 and y = 94, so the arrow at y = 64 passes out
        // through the gap.
        using var frame = Line(new(70, 34), new(70, 24), new(30, 24), new(30, 104), new(70, 104), new(70, 94));
        using var leaf = Rounded(Poly(new(30, 24), new(58, 34), new(58, 110), new(30, 104)));
        using var arrow = Shapes.Union(Line(new(68, 64), new(106, 64)), Line(new(92, 50), new(106, 64), new(92, 78)));
        return Shapes.Union(frame, leaf, arrow);
    }

    private static SKPath Speaker() => Rounded(Poly(new(22, 50), new(40, 50), new(64, 28), new(64, 100), new(40, 78), new(22, 78)));

    /// <summary>
    /// Both arcs are symmetric about the horizontal, -45 to 45 and -50 to 50 degrees, so they open
    /// to the right from the speaker. The thinner 0.85 stroke helps to keep them apart where they
    /// run close together.
    /// </summary>
    private static SKPath Waves()
    {
        using var small = new SKPath();
        small.AddArc(new SKRect(58, 44, 98, 84), -45, 90);
        using var big = new SKPath();
        big.AddArc(new SKRect(52, 26, 112, 102), -50, 100);
        using var a = Stroked(small, 0.85f);
        using var b = Stroked(big, 0.85f);
        return Shapes.Union(a, b);
    }

    private static SKPath Note()
    {
        using var heads = new SKPath();
        // The heads can share one path without a union because they don't overlap: before the tilt
        // the left one ends at x = 57 and the right one starts at x = 73. Turning by -20 degrees
        // raises their right ends.
        foreach (var c in new SKPoint[] { new(42, 92), new(88, 82) })
        {
            using var head = new SKPath();
            head.AddOval(new SKRect(c.X - 15, c.Y - 11, c.X + 15, c.Y + 11));
            head.Transform(SKMatrix.CreateRotationDegrees(-20, c.X, c.Y));
            heads.AddPath(head);
        }

        // Each stem stands 12 units right of its head's centre, 54 against 42 and 100 against 88,
        // and the beam's corners use the same x values. Moving a head means moving all three.
        using var stems = Shapes.Union(Line(new(54, 88), new(54, 34)), Line(new(100, 78), new(100, 24)));
        using var beam = Rounded(Poly(new(54, 32), new(100, 20), new(100, 36), new(54, 48)));
        return Shapes.Union(heads, stems, beam);
    }

    /// <summary>A glyph with a slash through it, cut free of the glyph so the slash reads.</summary>
    private static SKPath Struck(SKPath glyph)
    {
        // Takes ownership of the glyph and disposes it, so callers can pass a freshly built path
        // and must not use it afterwards.
        using (glyph)
        {
            using var slash = Line(new(24, 24), new(104, 104));
            // Outlining the slash, which is already an outline, widens it by half a stroke on each
            // side. Cutting with this wider shape leaves a clear band of that width between glyph
            // and slash.
            using var gap = Shapes.Outline(slash, UiKit.IconStroke);
            using var cut = glyph.Op(gap, SKPathOp.Difference) ?? new SKPath();
            return Shapes.Union(cut, slash);
        }
    }

    private static SKPath Eye()
    {
        using var lid = new SKPath();
        lid.MoveTo(16, 64);
        // A quadratic curve goes only halfway to its control point, so the lid peaks at y = (64 +
        // 2*14 + 64) / 4 = 39 and its lower edge reaches 89. The iris, from y = 44 to 84, fits
        // between them.
        lid.QuadTo(64, 14, 112, 64);
        lid.QuadTo(64, 114, 16, 64);
        lid.Close();
        using var rim = Stroked(lid);
        using var iris = Shapes.Circle(new SKPoint(64, 64), 20);
        using var glint = Shapes.Circle(new SKPoint(57, 57), 6);
        using var ring = iris.Op(glint, SKPathOp.Difference) ?? new SKPath();
        return Shapes.Union(rim, ring);
    }

    private static SKPath MakeupBrush()
    {
        using var handle = Shapes.RoundRect(new SKRect(58, 58, 72, 116), 7);
        using var ferrule = Shapes.RoundRect(new SKRect(55, 44, 75, 62), 4);
        using var tuft = new SKPath();
        tuft.MoveTo(55, 46);
        tuft.CubicTo(46, 28, 56, 10, 65, 8);
        tuft.CubicTo(76, 12, 84, 30, 75, 46);
        tuft.Close();
        // Handle, ferrule and tuft are drawn upright with overlapping ends, joined, and then
        // tilted as one piece so they stay aligned. The twinkle and dot are added after the turn,
        // so their coordinates are final positions.
        using var brush = Shapes.Union(handle, ferrule, tuft);
        brush.Transform(SKMatrix.CreateRotationDegrees(35, 64, 64));
        using var twinkle = Rounded(Shapes.Star(new SKPoint(96, 30), 16, 16 * 0.32f, 4, 0));
        using var dot = Shapes.Circle(new SKPoint(30, 40), 6);
        return Shapes.Union(brush, twinkle, dot);
    }

    private static SKPath Frame()
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(18, 26, 110, 102), 10, 10);
        using var rim = Stroked(frame);
        using var hills = Rounded(Poly(new(30, 92), new(54, 60), new(70, 78), new(80, 68), new(98, 92)));
        using var sun = Shapes.Circle(new SKPoint(84, 46), 9);
        return Shapes.Union(rim, hills, sun);
    }

    /// <summary>
    /// Four tiles from 22 to 58 and from 70 to 106 on both axes, which leaves 12 units between them
    /// and equal margins of 22. They don't touch, so one path holds them without a union.
    /// </summary>
    private static SKPath Grid()
    {
        var path = new SKPath();
        foreach (var x in new[] { 22f, 70f })
        {
            foreach (var y in new[] { 22f, 70f })
            {
                path.AddRoundRect(new SKRect(x, y, x + 36, y + 36), 10, 10);
            }
        }

        return path;
    }

    private static SKPath Shield()
    {
        using var shield = new SKPath();
        shield.MoveTo(64, 14);
        shield.CubicTo(80, 24, 96, 26, 106, 26);
        shield.CubicTo(106, 70, 92, 98, 64, 114);
        shield.CubicTo(36, 98, 22, 70, 22, 26);
        shield.CubicTo(32, 26, 48, 24, 64, 14);
        shield.Close();
        using var tick = Line(new(46, 64), new(60, 78), new(84, 50));
        // The tick is a hole, not a white mark. Glyph outlines the edges of holes too, so the ink
        // colour runs along the tick and makes it readable.
        return shield.Op(tick, SKPathOp.Difference) ?? new SKPath();
    }

    private static SKPath NoAds(UiFonts fonts)
    {
        using var ring = new SKPath();
        ring.AddCircle(64, 64, 46);
        using var circle = Stroked(ring);
        using var letters = TextArt.Path(fonts.DisplayBold, "AD", 46, new SKPoint(64, 64));
        // The ends lie about 45 units from the centre, almost on the ring's radius of 46, so the
        // bar runs into the ring. Only the letters are cut clear of it; a gap in the ring would
        // break that join.
        using var bar = Line(new(32, 32), new(96, 96));
        using var gap = Shapes.Outline(bar, UiKit.IconStroke);
        using var cut = letters.Op(gap, SKPathOp.Difference) ?? new SKPath();
        return Shapes.Union(circle, cut, bar);
    }

    private static SKPath Gear()
    {
        // Eight teeth: two corners out at the rim, two in at the root, round the wheel.
        using var teeth = Shapes.Polygon(32, i =>
        {
            // Points 0 and 1 of each group of four lie on the rim, 2 and 3 at the root, which
            // makes 32 / 4 = 8 teeth.
            var r = i % 4 < 2 ? 50f : 37f;
            // Steps are 11.25 degrees. The half-step shift puts points 0 and 1 at -5.6 and +5.6
            // degrees, so a tooth is centred on each axis and the gear stands straight.
            var a = (i - 0.5f) * MathF.PI * 2 / 32;
            return new SKPoint(64 + (r * MathF.Cos(a)), 64 + (r * MathF.Sin(a)));
        });
        using var body = Rounded(teeth);
        using var hole = Shapes.Circle(new SKPoint(64, 64), 17);
        return body.Op(hole, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>A phone with the lines of its buzz at both sides.</summary>
    private static SKPath Buzzing()
    {
        using var outline = new SKPath();
        outline.AddRoundRect(new SKRect(42, 18, 86, 110), 12, 12);
        using var phone = Stroked(outline);
        using var speaker = Line(new(58, 32), new(70, 32));
        // The right zigzag mirrors this one about x = 64: paired x values add up to 128, as in 26
        // and 102. Change both together.
        using var left = Line(new(26, 44), new(20, 54), new(26, 64), new(20, 74), new(26, 84));
        using var right = Line(new(102, 44), new(108, 54), new(102, 64), new(108, 74), new(102, 84));
        return Shapes.Union(phone, speaker, left, right);
    }

    /// <summary>Four corner brackets pointing out: the picture grows to the screen.</summary>
    private static SKPath Corners()
    {
        var corners = new SKPath();
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            // The signs pick the corner. For (-1, -1) the points are (20, 46), (20, 20) and (46,
            // 20), an elbow with arms 26 long.
            using var bracket = Line(new(64 + (x * 44), 64 + (y * 18)), new(64 + (x * 44), 64 + (y * 44)), new(64 + (x * 18), 64 + (y * 44)));
            corners.AddPath(bracket);
        }

        using var box = Shapes.RoundRect(new SKRect(46, 46, 82, 82), 6);
        corners.AddPath(box);
        return corners;
    }

    /// <summary>A coat hanger: the hook and the triangle of the bar.</summary>
    private static SKPath Hanger()
    {
        using var hook = new SKPath();
        hook.MoveTo(52, 36);
        hook.CubicTo(52, 18, 78, 18, 76, 34);
        hook.CubicTo(75, 44, 64, 44, 64, 54);
        using var hooked = Stroked(hook);
        // The first point is repeated at the end because Line doesn't close its contour. It is
        // also where the hook ends, which joins the two parts.
        using var bar = Line(new(64, 54), new(112, 92), new(16, 92), new(64, 54));
        return Shapes.Union(hooked, bar);
    }

    private static SKPath HeartPlus()
    {
        using var heart = Shapes.Heart(new SKPoint(56, 66), 84);
        using var plus = Shapes.Union(Line(new(98, 78), new(98, 114)), Line(new(80, 96), new(116, 96)));
        // Shares the plus sign's centre and is wider than its arms, 24 against 18, so the heart is
        // cleared behind the sign before the sign is added.
        using var disc = Shapes.Circle(new SKPoint(98, 96), 24);
        using var cut = heart.Op(disc, SKPathOp.Difference) ?? new SKPath();
        return Shapes.Union(cut, plus);
    }

    /// <summary>A magic wand with a star at its tip and two twinkles.</summary>
    private static SKPath Wand()
    {
        using var stick = Line(new(24, 104), new(72, 56));
        // The star's centre lies on the stick's own diagonal, where x + y = 128, about 17 units
        // past its end. That is within the tip radius of 28, so the star covers the join.
        using var star = Rounded(Shapes.Star(new SKPoint(84, 44), 28, 28 * 0.45f));
        using var small = Rounded(Shapes.Star(new SKPoint(36, 36), 13, 13 * 0.32f, 4, 0));
        using var dot = Shapes.Circle(new SKPoint(108, 90), 7);
        return Shapes.Union(stick, star, small, dot);
    }

    /// <summary>Two instant photos, the front one tilted, a heart on its picture.</summary>
    private static SKPath Photos()
    {
        using var backRim = new SKPath();
        backRim.AddRoundRect(new SKRect(20, 22, 76, 92), 6, 6);
        // Each photo turns about the centre of its own rectangle: (48, 57) here and (77, 73) for
        // the front one.
        backRim.Transform(SKMatrix.CreateRotationDegrees(-12, 48, 57));
        using var back = Stroked(backRim);
        using var frontOutline = new SKPath();
        frontOutline.AddRoundRect(new SKRect(46, 34, 108, 112), 6, 6);
        frontOutline.Transform(SKMatrix.CreateRotationDegrees(8, 77, 73));
        using var front = Rounded(frontOutline);
        using var window = Shapes.RoundRect(new SKRect(55, 43, 99, 87), 3);
        // The window and heart turn about the front photo's centre, not their own, so they keep
        // their places in its frame. A change of angle or pivot must be made in all three.
        window.Transform(SKMatrix.CreateRotationDegrees(8, 77, 73));
        using var heart = Shapes.Heart(new SKPoint(77, 67), 26);
        heart.Transform(SKMatrix.CreateRotationDegrees(8, 77, 73));
        // Taking the heart out of the window first means the next cut leaves it standing as a
        // solid shape inside the opening.
        using var glass = window.Op(heart, SKPathOp.Difference) ?? new SKPath();
        using var framed = front.Op(glass, SKPathOp.Difference) ?? new SKPath();
        // The back photo is cut away wherever the front one covers it; otherwise its rim would
        // show through the open window.
        using var hidden = back.Op(frontOutline, SKPathOp.Difference) ?? new SKPath();
        return Shapes.Union(hidden, framed);
    }

    /// <summary>A cup on a stem and a base, with its two handles.</summary>
    private static SKPath Trophy()
    {
        using var cup = new SKPath();
        cup.MoveTo(38, 22);
        cup.LineTo(90, 22);
        cup.CubicTo(90, 58, 82, 72, 64, 76);
        cup.CubicTo(46, 72, 38, 58, 38, 22);
        cup.Close();
        using var bowl = Rounded(cup);
        using var left = new SKPath();
        // Starts at the bottom and sweeps clockwise over the left side to the top; the other arc
        // starts at the top and covers the right side. Both handles therefore open towards the
        // cup.
        left.AddArc(new SKRect(18, 28, 46, 58), 90, 180);
        using var right = new SKPath();
        right.AddArc(new SKRect(82, 28, 110, 58), -90, 180);
        using var leftHandle = Stroked(left, 0.8f);
        using var rightHandle = Stroked(right, 0.8f);
        using var handles = Shapes.Union(leftHandle, rightHandle);
        using var stem = Shapes.RoundRect(new SKRect(57, 72, 71, 94), 4);
        using var foot = Shapes.RoundRect(new SKRect(38, 92, 90, 108), 6);
        using var star = Shapes.Star(new SKPoint(64, 44), 13, 13 * 0.45f);
        // Bowl, stem and foot overlap by a few units, so the union leaves no seams. The star is
        // cut from the joined shape afterwards.
        using var whole = Shapes.Union(bowl, handles, stem, foot);
        return whole.Op(star, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>A bin with its lid and two ribs.</summary>
    private static SKPath Bin()
    {
        using var lid = Shapes.RoundRect(new SKRect(24, 28, 104, 40), 6);
        using var knob = Shapes.RoundRect(new SKRect(52, 16, 76, 30), 5);
        using var body = Poly(new(32, 46), new(96, 46), new(90, 110), new(38, 110));
        using var rim = Stroked(body);
        // The ribs lean inwards by one unit, 54 to 55 and 74 to 73, following the taper of the
        // body.
        using var ribLeft = Line(new(54, 62), new(55, 94));
        using var ribRight = Line(new(74, 62), new(73, 94));
        using var ribs = Shapes.Union(ribLeft, ribRight);
        return Shapes.Union(lid, knob, rim, ribs);
    }

    /// <summary>A folder with its tab, open a little at the front.</summary>
    private static SKPath Folder()
    {
        using var backShape = Poly(new(18, 30), new(52, 30), new(62, 40), new(106, 40), new(106, 100), new(18, 100));
        using var back = Stroked(backShape);
        // The front shares the corner (18, 100) with the back and its top edge is shifted 12 units
        // right, which gives the look of a leaning flap. It is solid while the back is only a rim,
        // so the two read apart.
        using var front = Poly(new(30, 56), new(114, 56), new(102, 100), new(18, 100));
        using var flap = Rounded(front);
        return Shapes.Union(back, flap);
    }
}
