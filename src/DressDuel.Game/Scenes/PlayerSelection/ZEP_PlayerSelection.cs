using System.Collections;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Game.Ads;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.PlayerSelection;

/// <summary>
/// Shows the selectable players one at a time with their stat bars; browses left and right,
/// unlocks a player with coins or all players at once, and goes on behind a progress loading
/// screen or straight back. Which players are unlocked is kept in <see cref="SaveData.Players"/>,
/// one entry per player index; the list only ever grows.
/// </summary>
public sealed class ZEP_PlayerSelection : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public PlayerSelection_Sounds soundProps = new();
    public PlayerSelectionUI uIElements = new();
    public PlayerStats playerStats = new();
    public Sprite?[] playerAvatars = [];
    public PlayerProperties[] playerProps = [];
    public Scenes PreviousScene = Scenes.MyMainMenu;
    public Scenes NextScene = Scenes.MyLevelSelection;
    public int playerCounter;

    private int LastIndex => playerProps.Length - 1;

    private PlayerProperties Current => playerProps[playerCounter];

    protected override void OnStart()
    {
        SceneEntry.Run(Game, volumeToOne: false, multiTouchOff: false);
        uIElements.leftBtn?.SetActive(false);
        ReconcileSavedPlayers();
        ApplySoundSettings();
        ShowCurrentPlayer();
        CheckAllUnlocked();
        // A profile that was never named keeps the scene's placeholder rather than an empty plate.
        if (uIElements.profileName is { } name && !string.IsNullOrEmpty(Game.Save.ProfileName))
            name.Content = Game.Save.ProfileName;

        // The avatar index comes from the save file; one that names no picture keeps the default.
        var avatar = Game.Save.SelectedAvatar;
        if (uIElements.profileImg is { } picture && avatar >= 0 && avatar < playerAvatars.Length)
            picture.Sprite = playerAvatars[avatar];
        ZEP_AdsManager.ShowInterstitial(0, nameof(Scenes.MyPlayerSelection));
    }

    public void RightSeletionBtn()
    {
        Play(soundProps.selectionBtnSFX);
        if (playerCounter < LastIndex)
        {
            uIElements.leftBtn?.SetActive(true);
            playerCounter++;
            ShowCurrentPlayer();
        }

        if (playerCounter == LastIndex)
            uIElements.rightBtn?.SetActive(false);
        Game.Session.selectedPlayer = playerCounter;
    }

    public void LeftSelectionBtn()
    {
        Play(soundProps.selectionBtnSFX);
        if (playerCounter > 0)
        {
            uIElements.rightBtn?.SetActive(true);
            playerCounter--;
            ShowCurrentPlayer();
        }

        if (playerCounter == 0)
            uIElements.leftBtn?.SetActive(false);
        Game.Session.selectedPlayer = playerCounter;
    }

    /// <summary>Shows the player with that index; the arrows stay as they are. An index with no player is ignored.</summary>
    public void ScrollSelect(int selectIndex)
    {
        if (selectIndex < 0 || selectIndex > LastIndex)
            return;
        Game.Session.selectedPlayer = selectIndex;
        Play(soundProps.selectionBtnSFX);
        playerCounter = selectIndex;
        ShowCurrentPlayer();
    }

    public void BuyBtn()
    {
        Play(soundProps.defaultBtnSFX);
        if (uIElements.requiredCoins is { } cost)
            cost.Content = Current.unlockCoins.ToString();
        uIElements.buyingPopup?.SetActive(true);
    }

    public void BuyWithCoins()
    {
        Play(soundProps.defaultBtnSFX);
        var save = Game.Save;
        if (save.Coins < Current.unlockCoins)
        {
            if (uIElements.notEnoughCoins is { } shortage)
                shortage.Enabled = true;
            return;
        }

        Play(soundProps.purchasingSFX);
        uIElements.buyingPopup?.SetActive(false);
        save.Coins -= Current.unlockCoins;
        save.Players[playerCounter].isLocked = false;
        Current.isLocked = false;
        Game.SaveFile.Save();
        ShowCurrentPlayer();
        if (uIElements.totalCoins is { } coins)
            coins.Content = save.Coins.ToString();
        CheckAllUnlocked();
    }

    public void CancelPopup()
    {
        Play(soundProps.defaultBtnSFX);
        if (uIElements.notEnoughCoins is { } shortage)
            shortage.Enabled = false;
        uIElements.buyingPopup?.SetActive(false);
    }

    public void UnlockAllPlayers()
    {
        Play(soundProps.purchasingSFX);
        Helper.UnlockAllPlayers(Game);
        foreach (var player in playerProps)
            player.isLocked = false;
        ShowCurrentPlayer();
        HideAfterOneSecond(uIElements.unlockAllPlayersBtn);
        Toast.Show(Runtime, AllUnlockedNotice);
    }

    public const string AllUnlockedNotice = "All stars unlocked";

    public void PlayLevel()
    {
        Game.Session.selectedPlayer = playerCounter;
        Game.Session.selectedTexture = playerCounter;
        uIElements.loadingPanel?.SetActive(true);
        StartRoutine(LoadNextScene());
    }

    public void BackBtn()
    {
        Play(soundProps.backBtnSFX);
        Runtime.World.LoadScene(PreviousScene.ToString());
    }

    /// <summary>Asks the ad layer for an interstitial; the arguments make no difference.</summary>
    public void ShowAds(int id, string SceneName) => ZEP_AdsManager.ShowInterstitial(id, SceneName);

    /// <summary>Gives every scene player a saved entry (appending the missing ones), then takes the saved lock states.</summary>
    private void ReconcileSavedPlayers()
    {
        var saved = Game.Save.Players;
        for (var i = saved.Count; i < playerProps.Length; i++)
            saved.Add(new PlayerProps { isLocked = playerProps[i].isLocked });
        for (var i = 0; i < playerProps.Length; i++)
            playerProps[i].isLocked = saved[i].isLocked;
        Game.SaveFile.Save();
    }

    private void ApplySoundSettings()
    {
        var save = Game.Save;
        if (!save.isMusic && PlayingMusic is { } music)
            music.Enabled = false;
        if (save.isSound)
            return;
        foreach (var effect in soundProps.Effects)
        {
            if (effect is not null)
                effect.Enabled = false;
        }
    }

    /// <summary>
    /// The scene's music, or the music keeper's when the scene's copy gave way to a keeper that came
    /// from an earlier scene: the music that is actually heard here.
    /// </summary>
    private AudioSource? PlayingMusic =>
        soundProps.bgMusic is { GameObject.IsDestroyed: false } own ? own : BgSoundController.In(Runtime)?.GetComponent<AudioSource>();

    private void ShowCurrentPlayer()
    {
        if (uIElements.totalCoins is { } coins)
            coins.Content = CoinBalance.Shown(Game.Save.Coins);
        for (var i = 0; i < playerProps.Length; i++)
        {
            var player = playerProps[i];
            if (i != playerCounter)
            {
                player.playerObject?.SetActive(false);
                continue;
            }

            SetFill(playerStats.healthFill, player.playerHealth);
            SetFill(playerStats.damageFill, player.playerDamage);
            SetFill(playerStats.rangeFill, player.playerRange);
            player.playerObject?.SetActive(true);
            var ui = uIElements;
            if (!player.isLocked)
            {
                ui.buyingCoinSlot?.GameObject.SetActive(false);
                ui.buyBtn?.SetActive(false);
                ui.nextBtn?.SetActive(true);
                continue;
            }

            // The price plate shows for players sold for coins only, whichever player was shown before.
            ui.buyingCoinSlot?.GameObject.SetActive(player.unlockType == UnlockType.withCoins);
            if (ui.buyingCoinSlot?.GameObject.Children.FirstOrDefault()?.GetComponent<Engine.UI.Text>() is { } price)
                price.Content = player.unlockCoins.ToString();
            ui.buyBtn?.SetActive(true);
            ui.nextBtn?.SetActive(false);
        }
    }

    private void CheckAllUnlocked()
    {
        if (playerProps.All(p => !p.isLocked))
            HideAfterOneSecond(uIElements.unlockAllPlayersBtn);
    }

    private void HideAfterOneSecond(GameObject? target)
    {
        if (target is not null)
            StartRoutine(HideAfter(target, 1f));
    }

    private static IEnumerator HideAfter(GameObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.SetActive(false);
    }

    private IEnumerator LoadNextScene()
    {
        Play(soundProps.nextBtnSFX);
        if (uIElements.loadingFillBar is not { } bar || uIElements.loadProgressText is not { } text)
        {
            Runtime.World.LoadScene(NextScene.ToString());
            yield break;
        }

        yield return Loading.ProgressBar(Runtime, NextScene.ToString(), bar, text);

        // Still here: the scene could not be loaded (the engine has logged why), so stay usable.
        uIElements.loadingPanel?.SetActive(false);
    }

    private static void SetFill(Engine.UI.Image? fill, int value)
    {
        if (fill is not null)
            fill.FillAmount = value / 100f;
    }

    private static void Play(AudioSource? source) => source?.Play();
}
