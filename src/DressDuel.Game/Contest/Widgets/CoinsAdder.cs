using System.Collections;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// Pays a reward into the coin balance and saves it at once, then counts it up on screen in a
/// few steps: a game that ends during the count has kept the whole reward. Set
/// <see cref="addCoins"/> and then <see cref="addNow"/> to start a count.
/// </summary>
public sealed class CoinsAdder : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public Text? coins;
    public int totalCoins;
    public int addCoins;
    public int doItrations = 10;
    public bool addNow;
    public bool resetNow;
    public AudioSource? coinSound;
    public GameObject? coinsAnim;

    protected override void OnStart()
    {
        SceneEntry.LoadSaveOnce(Game);
        if (coins is not null)
            coins.Content = Game.Save.Coins.ToString();
    }

    protected override void OnUpdate()
    {
        if (addNow)
        {
            totalCoins = Game.Save.Coins;
            addNow = false;
            CoinBalance.Add(Game.Save, addCoins);
            Game.SaveFile.Save();
            StartRoutine(Count(addCoins));
            coinsAnim?.SetActive(true);
        }

        if (resetNow)
        {
            resetNow = false;
            totalCoins = 0;
            addCoins = 0;
        }
    }

    /// <summary>Step value, step count and remainder of a count of <paramref name="sum"/> in <paramref name="iterations"/> steps.</summary>
    public static (int StepValue, int Steps, int Remainder) Split(int sum, int iterations)
    {
        var step = iterations == 0 ? 0 : sum / iterations;
        return step == 0 ? (1, Math.Max(0, sum), 0) : (step, iterations, sum % iterations);
    }

    /// <summary>Counts <paramref name="sum"/>, already paid, into the shown balance.</summary>
    private IEnumerator Count(int sum)
    {
        var (step, steps, remainder) = Split(sum, doItrations);
        coinSound?.Play();
        for (var i = 0; i < steps; i++)
        {
            Show(step);
            yield return Wait.RealSeconds(0.1f);
        }

        Show(remainder);
        coinSound?.Stop();
        coinsAnim?.SetActive(false);
    }

    private void Show(int amount)
    {
        totalCoins = CoinBalance.Plus(totalCoins, amount);
        if (coins is not null)
            coins.Content = totalCoins.ToString();
    }
}
