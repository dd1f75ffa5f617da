namespace DressDuel.Game.State;

/// <summary>Every addition to the coin balance goes through here, so a balance saturates instead of wrapping round.</summary>
public static class CoinBalance
{
    public static int Plus(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// How a balance reads on the menu and in player selection alike: its decimal value, or "000"
    /// when there is nothing to spend (0 or less), as player selection has always shown it.
    /// </summary>
    public static string Shown(int balance) => balance > 0 ? balance.ToString(System.Globalization.CultureInfo.InvariantCulture) : "000";

    /// <summary>Adds to <see cref="SaveData.Coins"/>; the caller saves.</summary>
    public static void Add(SaveData save, int amount) => save.Coins = Plus(save.Coins, amount);
}
