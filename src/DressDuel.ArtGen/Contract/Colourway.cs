using SkiaSharp;

namespace DressDuel.ArtGen.Contract;

/// <summary>
/// The colours one colourway of a wardrobe item is drawn in. An item asks its colourway for each
/// of its own key colours (<see cref="this[SKColor]"/>), the colour it is known by first (a dress
/// its ground, a necklace its stone), and paints with the answer; the shading, trims and prints it
/// derives from those colours follow. A colour the colourway does not swap stays as it is; a
/// colour's alpha always stays.
/// </summary>
public sealed class Colourway
{
    private readonly IReadOnlyDictionary<SKColor, SKColor> swaps;
    private readonly List<SKColor>? asked;

    public Colourway(IReadOnlyDictionary<SKColor, SKColor> swaps, IReadOnlyList<SKColor> swatch)
    {
        this.swaps = swaps;
        Swatch = swatch;
    }

    private Colourway(List<SKColor> asked)
    {
        swaps = new Dictionary<SKColor, SKColor>();
        Swatch = [];
        this.asked = asked;
    }

    /// <summary>The item's own colours.</summary>
    public static Colourway Own { get; } = new(new Dictionary<SKColor, SKColor>(), []);

    /// <summary>The colours the game's swatch row shows for this colourway: its main colour, then its second.</summary>
    public IReadOnlyList<SKColor> Swatch { get; }

    public SKColor this[SKColor own]
    {
        get
        {
            if (own.Alpha == 0)
            {
                return own;
            }

            var key = own.WithAlpha(255);
            if (asked != null && !asked.Contains(key))
            {
                asked.Add(key);
            }

            return swaps.TryGetValue(key, out var colour) ? colour.WithAlpha(own.Alpha) : own;
        }
    }

    /// <summary>The key colours <paramref name="ask"/> asks a colourway for, opaque, each once, in the order first asked.</summary>
    public static IReadOnlyList<SKColor> KeysOf(Action<Colourway> ask)
    {
        var asked = new List<SKColor>();
        ask(new Colourway(asked));
        return asked;
    }
}
