/*
 * Renders labelled contact sheets of the wardrobe and the screen sprites and saves them as PNG
 * files. Write gathers one job per wardrobe sheet plus a single job for the screen sprites, and
 * ArtWriter runs them. A wardrobe sheet draws its figure once and lays each item over a fresh copy
 * of it. The screen job first renders its source sprites, then sorts them into groups and fits
 * each group onto a sheet.
 */
using DressDuel.ArtGen.Cast;
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Screens;
using DressDuel.ArtGen.Wardrobe;
using DressDuel.ArtGen.Wardrobe.Colourways;
using SkiaSharp;
using W = DressDuel.ArtGen.Contract.WardrobeCategory;

namespace DressDuel.ArtGen.Sheets;

/// <summary>
/// Review pictures: per mode and category every item worn by the mode's figure, labelled with its
/// index; the same with each item in a row of its colourways, its own first; and sheets of every
/// screen sprite.
/// </summary>
public static class ContactSheets
{
    /// <summary>
    /// Used by the plain wardrobe sheets; colourway sheets take their column count from
    /// ColourwayDesigner.Extra.
    /// </summary>
    private const int Columns = 4;

    public static void Write(string folder, string? fontsDir)
    {
        Directory.CreateDirectory(folder);
        var jobs = WardrobeSheets().Append(ScreenSheet(fontsDir)).ToList();
        ArtWriter.RunAll(jobs, job =>
        {
            // One job may return several sprites, and files are named after the sprite, not the
            // job: the job "screens" yields a file for each screen group.
            foreach (var sprite in job.Render())
            {
                using (sprite)
                {
                    PngFile.Write(sprite.Bitmap, Path.Combine(folder, sprite.Name + ".png"));
                }
            }
        });
    }

    /// <summary>The part of the figure canvas a category is judged in; the pet's coats close up, where they differ.</summary>
    private static SKRect View(W category, bool colourways) => category switch
    {
        W.Cat when colourways => SKRect.Inflate(FigureGeometry.CatArea, 8, 8),
        W.Flowers when colourways => new SKRect(150, 0, 570, 320),
        W.Earrings when colourways => new SKRect(200, 180, 520, 420),
        W.NeckLace when colourways => new SKRect(250, 300, 470, 580),
        W.Eyes or W.Lips or W.Glasses => new SKRect(200, 110, 520, 360),
        W.Hair or W.Flowers or W.Earrings or W.NeckLace => new SKRect(120, 0, 600, 760),
        W.Purse => new SKRect(330, 560, 720, 1080),
        W.Cat => new SKRect(120, 0, 720, 1440),
        _ => new SKRect(60, 0, 660, 1440),
    };

    /// <summary>What the figure wears under the item so it reads: a top over bare legs looks unfinished.</summary>
    private static IReadOnlyDictionary<W, int> Under(W category) => category switch
    {
        W.Top => new Dictionary<W, int> { [W.Shorts] = 0 },
        W.Eyes => new Dictionary<W, int> { [W.Lips] = 0 },
        W.Lips => new Dictionary<W, int> { [W.Eyes] = 0 },
        _ => new Dictionary<W, int>(),
    };

    /// <summary>
    /// Pairs each drawer's categories with each mode, once plain and once with colourways. The name
    /// becomes the file name, so two drawers offering the same category would write to the same
    /// file.
    /// </summary>
    private static IEnumerable<ArtJob> WardrobeSheets() =>
        from drawer in WardrobeDrawers.All
        from mode in Enum.GetValues<ArtMode>()
        from category in drawer.Categories
        from colourways in new[] { false, true }
        let name = $"{SpriteNames.Of(mode)}-{SpriteNames.Of(category)}{(colourways ? "-colourways" : "")}"
        select new ArtJob(name, (colourways ? 32L : 8L) * FigureGeometry.Width * FigureGeometry.Height, () => [Sheet(name, drawer, mode, category, colourways)]);

    private static Sprite Sheet(string name, IWardrobeDrawer drawer, ArtMode mode, W category, bool colourways)
    {
        var items = Enumerable.Range(0, drawer.ItemCount(mode, category));
        // Colourways are flattened item by item, keeping those of one item side by side. Labels
        // count from zero: the second colourway of item 3 reads "03.1".
        var cells = colourways
            ? items.SelectMany(i => drawer.Colourways(mode, category, i).Select((c, k) => (Index: i, Colourway: c, Label: $"{i:00}.{k}"))).ToList()
            : [.. items.Select(i => (Index: i, Colourway: Colourway.Own, Label: $"{i:00}"))];
        var view = View(category, colourways);
        var width = colourways ? 200 : 260;
        // Cell height follows the view's proportions: the purse view is 390 by 520, so a plain
        // cell 260 wide becomes 346 high after truncation.
        var scale = (float)width / view.Width;
        // Cells carry no row breaks, so an item fills exactly one row only while it has Extra + 1
        // colourways.
        var layout = new SheetLayout(cells.Count, width, (int)(view.Height * scale), colourways ? ColourwayDesigner.Extra + 1 : Columns);
        // Drawn once and only read afterwards, since the figure and its under-layer are the same
        // in each cell.
        using var bare = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c =>
        {
            // The eye and lip items are drawn on the face the game's figures have; the other
            // categories on a figure with its own natural face.
            FigurePainter.Draw(c, FigureLook.For(mode), category is W.Eyes or W.Lips ? Face.ForWardrobe : Face.Own);
            new Outfit(mode, Under(category)).Draw(c);
        });
        var bitmap = layout.Draw(SheetLayout.Tint(mode, top: true), SheetLayout.Tint(mode, top: false), [.. cells.Select(c => c.Label)], (canvas, i, cell) =>
        {
            // A new canvas per cell keeps earlier items from piling up on the figure.
            using var dressed = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c =>
            {
                c.DrawBitmap(bare, 0, 0);
                drawer.DrawItem(c, mode, category, cells[i].Index, cells[i].Colourway);
            });
            SheetLayout.Fit(canvas, dressed, view, cell);
        });
        // The sheet bitmap is not disposed here because the returned sprite carries it; Write
        // disposes that sprite after saving.
        return Sprite.Whole(name, bitmap);
    }

    /// <summary>The screen sprites in four review sheets: backgrounds, avatars, the big pictures and the kit.</summary>
    private static readonly (string Sheet, int CellWidth, int CellHeight, int Columns, Func<string, bool> Holds)[] ScreenGroups =
    [
        ("screens-backgrounds", 270, 480, 4, n => n.Contains("/bg/", StringComparison.Ordinal) || MenuScenes.All.Any(m => m.Name == n)),
        ("screens-avatars", 240, 240, 6, n => n.Contains("/avatar/", StringComparison.Ordinal)),
        ("screens-cards", 450, 230, 3, n => n.EndsWith("mode_card", StringComparison.Ordinal) || n.StartsWith("contest/", StringComparison.Ordinal) || n is "ui/splash_title" or "ui/menu_logo" or "ui/winner_title" or "ui/vs"),
        ("screens", 240, 240, 8, _ => true),
    ];

    private static ArtJob ScreenSheet(string? fontsDir) => new("screens", 1, () =>
    {
        var sprites = new List<Sprite>();
        ArtWriter.RunAll([.. ScreenArt.Jobs(fontsDir), .. Avatars.Jobs()], job =>
        {
            // ToList forces the rendering before the lock is taken, so concurrent jobs would wait
            // only to add their results.
            var made = job.Render().ToList();
            lock (sprites)
            {
                sprites.AddRange(made);
            }
        });
        // Ordinal order by name keeps cell positions the same whatever order the jobs finish in.
        sprites.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        try
        {
            var sheets = new List<Sprite>();
            var left = sprites.ToList();
            // The first matching group takes a sprite and removes it from the rest, so "ui/vs"
            // lands on the cards sheet and not on "screens". The catch-all must therefore stay
            // last.
            foreach (var (sheet, w, h, columns, holds) in ScreenGroups)
            {
                var group = left.Where(s => holds(s.Name)).ToList();
                left.RemoveAll(group.Contains);
                var layout = new SheetLayout(group.Count, w, h, columns);
                var bitmap = layout.Draw(new SKColor(0x9A, 0x9A, 0xA8), new SKColor(0x6A, 0x6A, 0x7A), group.Select(s => s.Name).ToList(), (canvas, i, cell) =>
                {
                    var bmp = group[i].Bitmap;
                    SheetLayout.Fit(canvas, bmp, SKRect.Create(0, 0, bmp.Width, bmp.Height), cell);
                });
                sheets.Add(Sprite.Whole(sheet, bitmap));
            }

            // The sheets are fully drawn by now, which matters because the source sprites are
            // disposed on the way out, also when drawing a sheet throws.
            return sheets;
        }
        finally
        {
            sprites.ForEach(s => s.Dispose());
        }
    });
}
