/*
 * Draws one of nine collar styles at fixed positions around the cat's neck. Most styles lay a band
 * along the shared curve Line and then add an ornament at the front, while pearls follow the curve
 * without a band and the bandana has an outline of its own. CatPainter calls Paint before the head
 * and inside the same tilt, so the chin overlaps the collar and both turn together. Moving Line
 * shifts the bands, beads, studs and flowers, but the front ornaments and the bandana have their
 * own coordinates and must be moved to match.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>Collars in the cat's local units, sitting just under the chin.</summary>
internal static class CatCollar
{
    /// <summary>
    /// The middle lies 14 units lower than the ends, since y grows downward, which makes the collar
    /// sag round the neck.
    /// </summary>
    private static readonly List<SKPoint> Line = [new(-44, -140), new(0, -126), new(44, -140)];

    /// <summary>
    /// The seed matters only to the blossoms; the other styles come out the same for every seed.
    /// </summary>
    public static void Paint(SKCanvas canvas, CollarStyle style, SKColor color, SKColor charm, int seed)
    {
        // Four units below the middle of Line, so bows and jewels hang slightly low on the band.
        var front = new SKPoint(0, -122);
        switch (style)
        {
            case CollarStyle.Bell:
                Band(canvas, color, 11);
                Bell(canvas, new SKPoint(0, -114), charm);
                break;
            case CollarStyle.Tag:
                Band(canvas, color, 10);
                Tag(canvas, new SKPoint(0, -112), charm);
                break;
            case CollarStyle.Bow:
                Band(canvas, color, 9);
                Ornaments.Bow(canvas, front, 24, color, 0.9f);
                break;
            case CollarStyle.Pearls:
                foreach (var p in Trims.Resample(Line, 9))
                {
                    Ornaments.Bead(canvas, p, 5, color);
                }

                // The centre bead comes last and is larger, radius 7 against 5, so it covers the
                // pearls behind it.
                Ornaments.Bead(canvas, new SKPoint(0, -114), 7, charm);
                break;
            case CollarStyle.Bandana:
                Bandana(canvas, color, charm);
                break;
            case CollarStyle.Studded:
                Band(canvas, color, 13);
                // The first and last points are dropped to keep studs off the very ends of the
                // band, where the neck turns away.
                foreach (var p in Trims.Resample(Line, 14).Skip(1).SkipLast(1))
                {
                    using var stud = Shapes.Star(p, 5, 2.6f, 4, 45);
                    Shading.Shape(canvas, stud, charm, 0.8f, 0.3f, 0.7f);
                }

                break;
            case CollarStyle.Blossoms:
                Band(canvas, color, 8);
                var pts = Trims.Resample(Line, 22);
                for (var i = 0; i < pts.Count; i++)
                {
                    // The leaf goes down before its flower, offset right and down, so only its
                    // outer part shows. Flower size varies with the seed, and every second flower
                    // is a lighter charm colour.
                    Ornaments.Leaf(canvas, new SKPoint(pts[i].X + 8, pts[i].Y + 5), 12, 30, new SKColor(0x8F, 0xC9, 0x9A));
                    Ornaments.Blossom(canvas, pts[i], 12 + (Hash.Unit(i, 1, seed) * 4), i % 2 == 0 ? charm : charm.Lighten(0.4f), new SKColor(0xF6, 0xD3, 0x6B), i * 17);
                }

                break;
            case CollarStyle.BowTie:
                Band(canvas, color, 8);
                // The wings take the charm colour and the band the collar colour, unlike the plain
                // bow, which uses the collar colour for both.
                BowTie(canvas, front, charm);
                break;
            case CollarStyle.Jewel:
                Band(canvas, color, 12);
                Ornaments.Jewel(canvas, front, 9, charm, new SKColor(0xE0, 0xB8, 0x4E));
                break;
        }
    }

    private static void Band(SKCanvas canvas, SKColor color, float width)
    {
        using var band = PathKit.Ribbon(Line, width);
        Shading.Shape(canvas, band, color, 1.6f, 0.3f, 0.55f);
    }

    /// <summary>
    /// The slit and the hole below it are darker shades of the bell's own metal, so they suit any
    /// charm colour.
    /// </summary>
    private static void Bell(SKCanvas canvas, SKPoint c, SKColor metal)
    {
        Ornaments.Bead(canvas, c, 9, metal);
        Draw.Line(canvas, new SKPoint(c.X - 6, c.Y + 2), new SKPoint(c.X + 6, c.Y + 2), metal.Darken(0.5f), 1.6f);
        Draw.Circle(canvas, new SKPoint(c.X, c.Y + 5), 1.8f, metal.Darken(0.6f));
    }

    private static void Tag(SKCanvas canvas, SKPoint c, SKColor color)
    {
        using var heart = Ornaments.Heart(new SKPoint(c.X, c.Y + 2), 22);
        Shading.Shape(canvas, heart, color, 1.4f, 0.3f, 0.6f);
        // The ring sits 10 above the tag's centre: for the centre y = -112 it lands at -122, on
        // the lower edge of the band, so the heart seems to hang from it.
        Draw.Circle(canvas, new SKPoint(c.X, c.Y - 10), 3, color.Darken(0.3f));
    }

    private static void Bandana(SKCanvas canvas, SKColor cloth, SKColor dots)
    {
        using var scarf = new SKPath();
        scarf.MoveTo(-46, -142);
        scarf.QuadTo(0, -128, 46, -142);
        scarf.QuadTo(26, -112, 2, -84);
        scarf.QuadTo(-24, -112, -46, -142);
        scarf.Close();
        // Piece receives a copy of the path because scarf is disposed separately by its own using.
        // The two folds run down from the neck edge toward the tip.
        using var piece = new Piece(new SKPath(scarf)) { Folds = [(new SKPoint(-20, -130), new SKPoint(-10, -112), new SKPoint(0, -96)), (new SKPoint(22, -132), new SKPoint(14, -114), new SKPoint(6, -100))] };
        Garment.Paint(canvas, piece, Surface.Of(Weave.Dots, cloth, dots), 2, 3);
    }

    private static void BowTie(SKCanvas canvas, SKPoint c, SKColor color)
    {
        // The side factor mirrors one wing into the other, both starting at the centre point.
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            wing.MoveTo(c.X, c.Y);
            wing.LineTo(c.X + (side * 20), c.Y - 11);
            wing.QuadTo(c.X + (side * 24), c.Y, c.X + (side * 20), c.Y + 11);
            wing.Close();
            Shading.Shape(canvas, wing, color, 1.5f, 0.3f, 0.5f);
        }

        // The knot is painted last, to hide the point where the wings meet, and slightly lighter
        // so that it stands out.
        using var knot = new SKPath();
        knot.AddRoundRect(new SKRect(c.X - 5, c.Y - 6, c.X + 5, c.Y + 6), 2, 2);
        Shading.Shape(canvas, knot, color.Lighten(0.08f), 1.3f, 0.3f, 0.5f);
    }
}
