/*
 * Runs the styling part of a contest, from the avatar choice through dressing the player to the
 * preview. A category button sets `selectedItem`, opens that category's bar and moves the figure;
 * an item tap then goes through `CheckSelectedItem`, which wears the item, sells it for coins or
 * asks for a video. `Slot` is the lookup the rest leans on, tying a category to its items,
 * sprites, layers and bar. Wearing an item also feeds the ranks behind the score and the count
 * that reveals the preview button. Interstitials are paced by `canShowInterstitial`, which the
 * rewarded-video code shares.
 */
using System.Collections;
using System.Numerics;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.Ads;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

public abstract partial class ContestMode
{
    /// <summary>Seconds between two interstitials asked for while styling.</summary>
    public const float InterstitialGap = 40f;

    /// <summary>
    /// Compared with `readyCount`, which rises on each `PutOn`, so wearing the same item again
    /// counts too.
    /// </summary>
    public const int PreviewAfterItems = 10;

    /// <summary>
    /// Builds a new slot on each call, but around the contest's own lists, so entries added or
    /// unlocked through `Items` are seen by later calls. Top and Shorts have no opponent layer.
    /// `None` gives empty lists and null images, so callers that need a scroller must rule it out
    /// first.
    /// </summary>
    public CategorySlot Slot(SelectedItem category) => category switch
    {
        SelectedItem.Dress => new(dressList, DressSprites, UI.PlayerDress, UI.OpponentDress, UI.DressScroller),
        SelectedItem.Glasses => new(glassesList, GlassesSprites, UI.PlayerGlasses, UI.OpponentGlasses, UI.GlassesScroller),
        SelectedItem.Cat => new(catList, CatSprites, UI.PlayerCat, UI.OpponentCat, UI.CatScroller),
        SelectedItem.Purse => new(purseList, PurseSprites, UI.PlayerPurse, UI.OpponentPurse, UI.PurseScroller),
        SelectedItem.Hair => new(hairList, HairSprites, UI.PlayerHair, UI.OpponentHair, UI.HairScroller),
        SelectedItem.Eyes => new(eyesList, EyesSprites, UI.PlayerEyes, UI.OpponentEyes, UI.EyesScroller),
        SelectedItem.Lips => new(lipsList, LipSprites, UI.PlayerLips, UI.OpponentLips, UI.LipScroller),
        SelectedItem.Earrings => new(earringsList, EarringSprites, UI.PlayerEarrings, UI.OpponentEarrings, UI.EarringScroller),
        SelectedItem.NeckLace => new(necklaceList, NecklaceSprites, UI.PlayerNecklace, UI.OpponentNecklace, UI.NecklaceScroller),
        SelectedItem.Top => new(topList, TopSprites, UI.PlayerTop, null, UI.TopScroller),
        SelectedItem.Shorts => new(shortsList, ShortsSprites, UI.PLayerShorts, null, UI.ShortsScroller),
        SelectedItem.Flowers => new(flowersList, FlowersSprites, UI.PlayerFlowers, UI.OpponentFlowers, UI.FlowersScroller),
        _ => new([], [], null, null, null),
    };

    /// <summary>The index of the item the player wears from a category now, or -1 when its layer is off.</summary>
    public int WornIndex(SelectedItem category) => Worn(category).Item;

    /// <summary>
    /// Children are matched by position, the same index `WireAvatarButtons` stores in
    /// `selectedAvatar`. The others are set back to normal size, which undoes the previous choice.
    /// </summary>
    public void AdjustAvatars()
    {
        if (UI.avatarPanel is not { } panel)
            return;
        for (var i = 0; i < panel.Children.Count; i++)
            panel.Children[i].LocalScale = i == selectedAvatar ? Vector3.One * 1.2f : Vector3.One;
    }

    public void SelectAvatar()
    {
        // Both portraits change together or not at all; `ShowFigure` below checks its own range
        // and keeps the scene's figure if there is no sprite.
        if (UI.playerAvatar_1 is { } first && UI.playerAvatar_2 is { } second && selectedAvatar < playerAvatars.Length)
        {
            first.Sprite = playerAvatars[selectedAvatar];
            second.Sprite = playerAvatars[selectedAvatar];
        }

        ShowFigure(UI.PlayerFigure, playerFigures, selectedAvatar);
        StartInPortraitColours();
        StartRoutine(FindingOpponent());
    }

    public void StartPlaying()
    {
        var character = playerCharacter!.GameObject;
        character.Parent?.SetActive(true);
        // The offset is added to the current position, so it must come before `MoveTo` and once
        // per entry; a second call would add another 1000.
        character.LocalPosition += new Vector3(1000, 0, 0);
        playerCharacter.MoveTo(Framing.Entry, Framing.EntryTime);
        // With the flag still false, this holds back interstitials for the first 40 seconds of
        // styling.
        StartRoutine(AdDelay(InterstitialGap));
        StartRoutine(ShowInitialValues());
    }

    private IEnumerator ShowInitialValues()
    {
        yield return Wait.Seconds(0.6f);
        ShowStylingControls(true);
    }

    private void ShowStylingControls(bool show)
    {
        UI.coinSlot!.SetActive(show);
        UI.videoSlot!.SetActive(show);
        UI.AllScrollers!.SetActive(show);
    }

    /// <summary>
    /// A button that maps to `None` closes the open bar but leaves `selectedItem` and the figure's
    /// framing as they were.
    /// </summary>
    public void SelectCategory(int index)
    {
        DisableScroller();
        var category = Framing.CategoryOfButton(index);
        if (category != SelectedItem.None)
        {
            Slot(category).Scroller!.SetActive(true);
            selectedItem = category;
            playerCharacter!.MoveTo(Framing.For(category), Framing.CategoryTime);
        }

        GetItemsInfo();
        categorySelectSfx?.Play();
    }

    private void DisableScroller()
    {
        foreach (var category in BuildOrder)
            Slot(category).Scroller!.SetActive(false);
    }

    public void GetItemsInfo()
    {
        if (selectedItem != SelectedItem.None)
            SetItemsInfo(Slot(selectedItem).Items);
    }

    /// <summary>Shows each entry's badge: none when unlocked, the video badge, or the coin badge with its price.</summary>
    public static void SetItemsInfo(List<ItemInfo> _ItemInfo)
    {
        foreach (var item in _ItemInfo)
        {
            // The order decides the badge: an entry with both unlock flags shows the video one,
            // matching the order in `CheckSelectedItem`. A locked entry with neither flag keeps
            // its badges unchanged.
            if (!item.isLocked)
            {
                item.videoBtn?.SetActive(false);
                item.coinSlot?.SetActive(false);
            }
            else if (item.videoUnlock)
            {
                item.videoBtn?.SetActive(true);
                item.coinSlot?.SetActive(false);
            }
            else if (item.coinsUnlock)
            {
                item.videoBtn?.SetActive(false);
                if (item.coinSlot is { } badge)
                {
                    badge.SetActive(true);
                    if (item.unlockCoins is { } price)
                        price.Content = item.requiredCoins.ToString();
                }
            }
        }
    }

    /// <summary>Picks item <see cref="selectedIndex"/> of the current category; the argument is not read.</summary>
    public void SelectItem(int index)
    {
        // The button listener stores `selectedIndex` just before calling this, so the tapped item
        // is the one picked.
        if (selectedItem != SelectedItem.None)
            CheckSelectedItem(selectedItem, selectedIndex);
    }

    /// <summary>A tap on item <paramref name="index"/> of a category: put on, unlocked with coins, or asked of a video.</summary>
    private void CheckSelectedItem(SelectedItem category, int index)
    {
        var slot = Slot(category);
        // Set before the range check, so a later `CheckVideoStatus` asks for an item rather than
        // coins.
        rewardType = RewardType.SelectionItem;
        if (!IsIn(category, index))
            return;
        var item = slot.Items[index];
        tempItem = item;
        if (!item.isLocked)
        {
            // Without a sprite or a player layer nothing is put on, yet the balance, badges and
            // interstitial check below still run.
            if (index < slot.Sprites.Length && slot.Sprites[index] is { } sprite && slot.PlayerImage is { } image)
                PutOn(category, image, InColourwayWorn(category, index, sprite));
            ShowBalance();
            GetItemsInfo();
            CheckInterstitialAD();
        }
        else if (item.videoUnlock)
        {
            // The item stays locked here; `UnlockVideoItem` opens it once the video has been
            // watched to its end.
            AskVideo(new RewardRequest(RewardType.SelectionItem, category, index));
        }
        else if (item.coinsUnlock)
        {
            var save = Game.Save;
            if (save.Coins >= item.requiredCoins)
            {
                item.isLocked = false;
                // Coins are taken before `Unlock` saves, so one save holds both the payment and
                // the opened lock. With 500 coins and a price of 300, 200 remain; a balance equal
                // to the price is enough and leaves 0.
                save.Coins -= item.requiredCoins;
                Unlock(category, index);
                purchaseSfx?.Play();
                // Runs once more with the lock now open, so it takes the first branch, wears the
                // item and redraws the balance.
                CheckSelectedItem(category, index);
            }
            else
            {
                UI.notEnoughPanel?.SetActive(true);
            }
        }
    }

    /// <summary>Whether a category's bar has an item <paramref name="index"/>.</summary>
    private bool IsIn(SelectedItem category, int index) => index >= 0 && index < Slot(category).Items.Count;

    private void PutOn(SelectedItem category, Image image, Engine.Rendering.Sprite sprite)
    {
        // Off and then on, so a layer already showing is enabled afresh and a hidden one ends up
        // visible.
        image.GameObject.SetActive(false);
        image.GameObject.SetActive(true);
        image.Sprite = sprite;
        // A dress and a two-piece exclude each other. Choosing either half of the two-piece shows
        // both layers, so a tap on a top also brings up the shorts layer with the sprite it
        // already holds.
        if (category is SelectedItem.Top or SelectedItem.Shorts)
        {
            UI.PlayerDress?.GameObject.SetActive(false);
            UI.PLayerShorts?.GameObject.SetActive(true);
            UI.PlayerTop?.GameObject.SetActive(true);
        }
        else if (category == SelectedItem.Dress)
        {
            UI.PLayerShorts?.GameObject.SetActive(false);
            UI.PlayerTop?.GameObject.SetActive(false);
        }

        RaiseRank(category);
        readyCount++;
        if (readyCount >= PreviewAfterItems)
            UI.previewBtn?.SetActive(true);
        if (image.GameObject.Children.Count > 0)
            image.GameObject.Children[0].SetActive(true);
    }

    /// <summary>
    /// Ranks are set to 1, not added to, so changing glasses twice scores once. Dress, hair, eyes
    /// and lips start at 1 in `OnStart`, and tops and shorts have no rank. A dress and a purse, for
    /// example, give `DressingPoints` a sum of 2.
    /// </summary>
    private void RaiseRank(SelectedItem category)
    {
        switch (category)
        {
            case SelectedItem.Glasses: glassesRank = 1; break;
            case SelectedItem.Cat: catRank = 1; break;
            case SelectedItem.Purse: purseRank = 1; break;
            case SelectedItem.Earrings: earringsRank = 1; break;
            case SelectedItem.NeckLace: necklaceRank = 1; break;
            case SelectedItem.Flowers: flowersRank = 1; break;
        }
    }

    private void CheckInterstitialAD()
    {
        if (MyAdsManager.In(Runtime) is { } ads && ads.IsInterstitialAvailable() && canShowInterstitial && !Game.Save.RemoveAds)
        {
            // Cleared at once so that further taps cannot start a second interstitial. The 40
            // seconds run from this tap and include the two-second panel.
            canShowInterstitial = false;
            StartRoutine(AdDelay(InterstitialGap));
            StartRoutine(ShowInterstitialAD());
        }
    }

    private IEnumerator ShowInterstitialAD()
    {
        if (UI.AD_Panel is { } panel)
        {
            panel.SetActive(true);
            yield return Wait.Seconds(2);
            panel.SetActive(false);
        }

        ZEP_AdsManager.ShowInterstitial(0, null);
    }

    /// <summary>
    /// Flips the flag instead of setting it, so start it only while the flag is false and no other
    /// delay is pending; two flips would cancel out. Callers that find the flag true clear it
    /// first.
    /// </summary>
    private IEnumerator AdDelay(float _Delay)
    {
        yield return Wait.Seconds(_Delay);
        canShowInterstitial = !canShowInterstitial;
    }

    public void ChangeBg()
    {
        itemSelectSfx?.Play();
        if (UI.bgImg is not null && BGSprites.Length > 0)
        {
            // The draw does not exclude the current background, so the same one can come up again.
            ShowRandomBackground();
            UI.bgImg.GetComponent<FadeIn>()?.Play();
        }
    }

    /// <summary>
    /// Hides the coin and video slots and the item bars; `Restyle` brings them back. Neither
    /// changes `selectedItem`, so styling resumes in the same category.
    /// </summary>
    public void Preview()
    {
        ShowStylingControls(false);
        playerCharacter!.MoveTo(Framing.Preview, Framing.ViewTime);
    }

    public void Restyle()
    {
        ShowStylingControls(true);
        playerCharacter!.MoveTo(Framing.Restyle, Framing.ViewTime);
    }
}
