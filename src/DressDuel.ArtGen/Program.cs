/*
 * Runs the art generator from the command line: the arguments are parsed first, then each
 * requested output is written in a fixed order, the asset set, the contact sheets and the
 * promoted-app icons. An output whose option is null is skipped. The exit code is 2 for rejected
 * arguments, 1 when a writer throws and 0 otherwise; a failure stops the later outputs but leaves
 * files already written.
 */
using System.Diagnostics;
using DressDuel.ArtGen;
using DressDuel.ArtGen.AppIcon;
using DressDuel.ArtGen.Promo;
using DressDuel.ArtGen.Sheets;

const string Usage = "usage: DressDuel.ArtGen --out <assetsDir> [--fonts <dir>] [--sheet <dir>] [--promo-icons <dir>]";

if (!Options.TryParse(args, out var options, out var problem))
{
    Console.Error.WriteLine($"DressDuel.ArtGen: {problem}");
    Console.Error.WriteLine(Usage);
    return 2;
}

try
{
    // Never restarted, so each printed time counts from here.
    var clock = Stopwatch.StartNew();
    if (options.Out != null)
    {
        var manifest = ArtSet.Write(options.Fonts, Path.Combine(options.Out, "art"));
        AudioSet.WriteAll(Path.Combine(options.Out, "audio"));
        AppIconSet.Write(Path.Combine(options.Out, "icon"));
        Console.WriteLine($"DressDuel.ArtGen: {manifest.Sprites.Count} sprites, the audio set and the icon in {options.Out} ({clock.ElapsedMilliseconds} ms)");
    }

    if (options.Sheet != null)
    {
        ContactSheets.Write(options.Sheet, options.Fonts);
        Console.WriteLine($"DressDuel.ArtGen: contact sheets in {options.Sheet} ({clock.ElapsedMilliseconds} ms)");
    }

    if (options.Promo != null)
    {
        PromoIcons.Write(options.Promo);
        Console.WriteLine($"DressDuel.ArtGen: {PromoIcons.Names.Count()} promoted-app icons in {options.Promo} ({clock.ElapsedMilliseconds} ms)");
    }

    return 0;
}
catch (Exception e)
{
    Console.Error.WriteLine($"DressDuel.ArtGen: generating the art failed: {e}");
    return 1;
}
