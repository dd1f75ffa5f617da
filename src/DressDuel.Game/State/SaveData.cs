using DressDuel.Engine.Json;

namespace DressDuel.Game.State;

/// <summary>
/// Everything that outlives the process. The field order is the order of the members in
/// "SavedGame.json", and the field names are its keys: neither may change.
/// </summary>
public sealed class SaveData : IJsonRoot
{
    public bool RemoveAds;
    public bool PurchashedAllItems;
    public int LevelsUnlocked;
    public int EventsUnlocked;
    public int SelectedAvatar;
    public string? ProfileName;
    public bool ProfileCreated;
    public bool isSound;
    public bool isMusic;
    public bool isVibration;
    public bool isRightControls;
    public int Coins;
    public List<PlayerProps> Players;
    public MakeoverItems makeoverItems;
    public StylishItems stylishItems;
    public DressupItems dressupItems;
    public string? hashOfSaveData;

    public SaveData()
    {
        RemoveAds = false;
        PurchashedAllItems = false;
        LevelsUnlocked = 1;
        EventsUnlocked = 0;
        SelectedAvatar = 0;
        ProfileName = null;
        ProfileCreated = false;
        isSound = true;
        isMusic = true;
        isVibration = true;
        isRightControls = true;
        Coins = 1000;
        Players = [];
        makeoverItems = new MakeoverItems();
        stylishItems = new StylishItems();
        dressupItems = new DressupItems();
        hashOfSaveData = null;
    }

    /// <summary>The progress fields only; everything else keeps its default (the save stamp is made from this).</summary>
    public SaveData(bool ads, bool purchasedAllItems, int levelsUnlocked, int coins, List<PlayerProps> _players, MakeoverItems _makeoverItems, StylishItems _stylishItems, DressupItems _dressupItems)
        : this()
    {
        RemoveAds = ads;
        PurchashedAllItems = purchasedAllItems;
        LevelsUnlocked = levelsUnlocked;
        Coins = coins;
        Players = _players;
        makeoverItems = _makeoverItems;
        stylishItems = _stylishItems;
        dressupItems = _dressupItems;
    }

    static void IJsonRoot.DeclareParts(JsonRecordTypes parts) =>
        parts.Add<PlayerProps>().Add<DressupItems>().Add<MakeoverItems>().Add<StylishItems>();

    /// <summary>The record of the running game (a view over the current runtime's <see cref="GameContext"/>).</summary>
    public static SaveData Instance => GameContext.Current.Save;
}

/// <summary>One selectable player. The game changes only <see cref="isLocked"/>.</summary>
public sealed class PlayerProps
{
    public string? playerName;
    public int playerHealth;
    public int playerDamage;
    public int playerRange;
    public bool isLocked = true;
}
