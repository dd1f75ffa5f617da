namespace DressDuel.Game.Contest;

/// <summary>
/// The rivals' names: each opponent avatar of a mode is one rival, always of the same name, so
/// the search's draw of an avatar names her too and no draw is added. Names are unique across
/// the modes, as a rival's record is kept by her name.
/// </summary>
public static class RivalNames
{
    /// <summary>Who a rival is when there is no avatar to name her by.</summary>
    public const string Unnamed = "Your rival";

    private static readonly Dictionary<string, string[]> ByMode = new(StringComparer.Ordinal)
    {
        [nameof(Lumora)] = ["Celeste", "Vivienne", "Aurora", "Noor", "Isadora", "Estelle"],
        [nameof(Sorelle)] = ["Mila", "Rosie", "Camille", "Lila", "Poppy", "Ines"],
        [nameof(Tiravo)] = ["Jade", "Roxy", "Kira", "Zoe", "Tess", "Nova"],
    };

    /// <summary>The name of opponent avatar <paramref name="avatar"/> of <paramref name="mode"/>.</summary>
    public static string Of(string mode, int avatar) =>
        ByMode.TryGetValue(mode, out var names) && avatar >= 0 && avatar < names.Length ? names[avatar] : Unnamed;
}
