using System.Collections;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>
/// The contest: avatar choice, opponent search, styling, judgement and rewards. The three mode
/// classes carry this one behaviour and differ only in their name, their UI record, their lock
/// record in the save, and whether the opponent number is drawn when the scene starts.
/// </summary>
public abstract partial class ContestMode : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    /// <summary>The categories in the order the item lists are built when the scene starts.</summary>
    public static readonly SelectedItem[] BuildOrder =
    [
        SelectedItem.Dress, SelectedItem.Hair, SelectedItem.NeckLace, SelectedItem.Flowers, SelectedItem.Earrings, SelectedItem.Glasses,
        SelectedItem.Cat, SelectedItem.Eyes, SelectedItem.Lips, SelectedItem.Top, SelectedItem.Shorts, SelectedItem.Purse,
    ];

    public Sprite?[] playerAvatars = [];
    public Sprite?[] opponentAvatars = [];

    /// <summary>
    /// Sprite names of each avatar's own figure, by avatar index. Only the chosen avatar's and the
    /// found opponent's are loaded, when they are picked, so a contest holds two figures, not all.
    /// </summary>
    public string[] playerFigures = [];
    public string[] opponentFigures = [];
    public Sprite?[] DressSprites = [];
    public Sprite?[] GlassesSprites = [];
    public Sprite?[] CatSprites = [];
    public Sprite?[] PurseSprites = [];
    public Sprite?[] HairSprites = [];
    public Sprite?[] EyesSprites = [];
    public Sprite?[] LipSprites = [];
    public Sprite?[] EarringSprites = [];
    public Sprite?[] NecklaceSprites = [];
    public Sprite?[] TopSprites = [];
    public Sprite?[] ShortsSprites = [];
    public Sprite?[] FlowersSprites = [];
    public Sprite?[] BGSprites = [];

    /// <summary>
    /// Button pictures per category, where the scene has them: the worn sprites are drawn on the
    /// whole figure's canvas and read poorly at button size. A category without an entry shows
    /// its worn sprites.
    /// </summary>
    public Dictionary<SelectedItem, Sprite?[]> ItemIcons = [];

    public MRS_Manager? playerCharacter;
    public MRS_Manager? opponentCharacter;
    public MRS_Manager? judgesPanel;
    public CoinsAdder? coinsAdder;
    public GameObject? finalParticles;
    public GameObject? bgParticles;
    public Component? judgementAnimator;
    public AudioSource? categorySelectSfx;
    public AudioSource? itemSelectSfx;
    public AudioSource? purchaseSfx;
    public AudioSource? opponentSfx;

    public SelectedItem selectedItem;
    public int selectedIndex;
    public ItemInfo? tempItem;

    public List<ItemInfo> dressList = [];
    public List<ItemInfo> glassesList = [];
    public List<ItemInfo> catList = [];
    public List<ItemInfo> purseList = [];
    public List<ItemInfo> hairList = [];
    public List<ItemInfo> eyesList = [];
    public List<ItemInfo> lipsList = [];
    public List<ItemInfo> earringsList = [];
    public List<ItemInfo> necklaceList = [];
    public List<ItemInfo> topList = [];
    public List<ItemInfo> shortsList = [];
    public List<ItemInfo> flowersList = [];

    public int dressRank;
    public int catRank;
    public int purseRank;
    public int flowersRank;
    public int eyesRank;
    public int lipsRank;
    public int hairsRank;
    public int necklaceRank;
    public int earringsRank;
    public int glassesRank;

    public int OP_DressingPoints;
    public int OP_MakeupPoints;
    public int OP_JewellertPoints;
    public int playerScore;
    public int opponentScore;
    public int readyCount;
    public int selectedAvatar;
    public int startIndex;
    public float findDelay;
    public float nextDealy;
    public bool canShowInterstitial;
    public Texture? _Taxture;
    public RewardType rewardType;

    /// <summary>The scene and analytics name of the mode.</summary>
    public abstract string ModeName { get; }

    /// <summary>The mode's UI record.</summary>
    public abstract ContestUI UI { get; }

    /// <summary>The mode's item locks inside the save record.</summary>
    protected abstract ItemLocks LockRecord { get; }

    /// <summary>Whether an opponent number is shown from the scene start rather than from the search.</summary>
    protected virtual bool DrawsOpponentIdAtStart => false;

    public int DressingPoints => OutfitPoints.Group(dressRank + purseRank + catRank + flowersRank, OutfitPoints.DressingCategories);

    public int MakeupPoints => OutfitPoints.Group(lipsRank + hairsRank + eyesRank, OutfitPoints.MakeupCategories);

    public int JewelleryPoints => OutfitPoints.Group(necklaceRank + glassesRank + earringsRank, OutfitPoints.JewelleryCategories);

    protected override void OnStart()
    {
        SceneEntry.Run(Game, volumeToOne: true, multiTouchOff: false);
        ShowBalance();
        hairsRank = dressRank = eyesRank = lipsRank = 1;
        if (DrawsOpponentIdAtStart && UI.opponentID is { } id)
            id.Content = RandomOpponentId();
        selectedItem = SelectedItem.Dress;
        if (UI.bgImg is not null && BGSprites.Length > 0)
            ShowRandomBackground();
        StartRoutine(InitializeValues());
        Runtime.App.MultiTouchEnabled = false;
        Game.Analytics.GA_Event(GA_EventType.Started, ModeName);
    }

    private IEnumerator InitializeValues()
    {
        WireAvatarButtons();
        for (var step = 0; step < BuildOrder.Length; step++)
        {
            var category = BuildOrder[step];
            var slot = Slot(category);
            if (slot.Scroller is { } scroller)
                slot.Items.AddRange(scroller.GetComponentsInChildren<ItemInfo>());
            SetupItemData(LockList(LockRecord, category)!, slot.Items);
            SetItemIcon(slot.Items, ItemIcons.GetValueOrDefault(category, slot.Sprites));
            if (step < BuildOrder.Length - 1)
            {
                yield return Wait.Seconds(0.2f);
                continue;
            }

            Game.SaveFile.Save();
            if (Game.Save.PurchashedAllItems)
                UnlockAllItems();
            else
                GetItemsInfo();
        }
    }

    private void WireAvatarButtons()
    {
        if (UI.avatarPanel is not { } panel)
            return;
        for (var i = 0; i < panel.Children.Count; i++)
        {
            var index = i;
            panel.Children[i].GetComponent<Button>()!.AddListener(() =>
            {
                selectedAvatar = index;
                categorySelectSfx?.Play();
                AdjustAvatars();
            });
        }
    }

    /// <summary>Brings a category's saved lock list and its item entries into agreement and wires the item buttons.</summary>
    public void SetupItemData(List<bool> unlockItems, List<ItemInfo> _ItemsInfo)
    {
        if (_ItemsInfo.Count == 0)
            return;
        for (var i = unlockItems.Count; i < _ItemsInfo.Count; i++)
            unlockItems.Add(_ItemsInfo[i].isLocked);
        for (var i = 0; i < _ItemsInfo.Count; i++)
        {
            _ItemsInfo[i].isLocked = unlockItems[i];
            if (_ItemsInfo[i].itemBtn is not { } button)
                continue;
            var index = i;
            button.AddListener(() =>
            {
                selectedIndex = index;
                SelectItem(index);
                itemSelectSfx?.Play();
            });
        }
    }

    public void SetItemIcon(List<ItemInfo> refList, Sprite?[] btnIcons)
    {
        for (var i = 0; i < refList.Count && i < btnIcons.Length; i++)
        {
            if (btnIcons[i] is { } sprite && refList[i].itemIcon is { } icon)
                icon.Sprite = sprite;
        }
    }

    /// <summary>Records item <paramref name="index"/> of a category as unlocked, and saves.</summary>
    private void Unlock(SelectedItem category, int index)
    {
        if (LockList(LockRecord, category) is { } locks && index >= 0 && index < locks.Count)
            locks[index] = false;
        Game.SaveFile.Save();
    }

    /// <summary>Treats every item of the scene as unlocked (memory only).</summary>
    public void UnlockAllItems()
    {
        foreach (var category in BuildOrder)
            UnlockList(Slot(category).Items);
        GetItemsInfo();
    }

    public static void UnlockList(List<ItemInfo> itemList)
    {
        foreach (var item in itemList)
            item.isLocked = false;
    }

    private void ShowBalance()
    {
        if (UI.totalCoins is { } text)
            text.Content = Game.Save.Coins.ToString();
    }

    /// <summary>Puts avatar <paramref name="index"/>'s figure under a character's layers; the scene's figure stays where the art has none.</summary>
    private void ShowFigure(Image? figure, string[] names, int index)
    {
        if (figure is not null && index >= 0 && index < names.Length && Runtime.Assets.Sprite(names[index]) is { } sprite)
            figure.Sprite = sprite;
    }

    private string RandomOpponentId() => Runtime.Random.Range(1200000, 5000000).ToString();

    private void ShowRandomBackground() => UI.bgImg!.Sprite = BGSprites[Runtime.Random.Range(0, BGSprites.Length)];

    /// <summary>The lock list of a category in a mode's lock record; null for <see cref="SelectedItem.None"/>.</summary>
    public static List<bool>? LockList(ItemLocks locks, SelectedItem category) => category switch
    {
        SelectedItem.Dress => locks.DressLock,
        SelectedItem.Glasses => locks.GlassesLock,
        SelectedItem.Cat => locks.CatLock,
        SelectedItem.Purse => locks.PurseLock,
        SelectedItem.Hair => locks.HairLock,
        SelectedItem.Eyes => locks.EyesLock,
        SelectedItem.Lips => locks.LipsLock,
        SelectedItem.Earrings => locks.EarringsLock,
        SelectedItem.NeckLace => locks.NecklaceLock,
        SelectedItem.Top => locks.TopLock,
        SelectedItem.Shorts => locks.ShortsLock,
        SelectedItem.Flowers => locks.FlowersLock,
        _ => null,
    };
}
