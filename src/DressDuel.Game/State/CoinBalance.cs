namespace DressDuel.Game.State;

/// <summary>Every addition to the coin balance goes through here, so a balance saturates instead of wrapping round.</summary>
public static class CoinBalance
{
    public static int Plus(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>Adds to <see cref="SaveData.Coins"/>; the caller saves.</summary>
    public static void Add(int amount) => SaveData.Instance.Coins = Plus(SaveData.Instance.Coins, amount);
}
