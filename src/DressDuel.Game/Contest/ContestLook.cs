using DressDuel.Engine.Rendering;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>
/// What sets one contest scene apart from the other two: its name, art folder and colours;
/// <paramref name="Caption"/> colours the captions written straight on a light backdrop (none: the
/// kit's shadowed white).
/// </summary>
public sealed record ContestLook(string Mode, string Tagline, Color BgTop, Color BgBottom, Color Glow, ButtonStyle Accent, Color? Caption = null)
{
    public static readonly ContestLook Lumora = new(nameof(Contest.Lumora), "Evening Glamour", Color.Hex("#1B1F4B"), Color.Hex("#5B2A6E"), Color.Hex("#FFD27A"), ButtonStyle.Gold);

    public static readonly ContestLook Sorelle = new(nameof(Contest.Sorelle), "Make-over Party", Color.Hex("#FFD1DC"), Color.Hex("#C8B6F2"), Color.Hex("#FFFFFF"), ButtonStyle.Pink, Kit.Ink);

    public static readonly ContestLook Tiravo = new(nameof(Contest.Tiravo), "Street Style", Color.Hex("#FF6B3D"), Color.Hex("#2B5CE6"), Color.Hex("#C6FF3D"), ButtonStyle.Blue);

    /// <summary>The mode's art folder ("lumora/...").</summary>
    public string Prefix { get; } = Mode.ToLowerInvariant() + "/";
}
