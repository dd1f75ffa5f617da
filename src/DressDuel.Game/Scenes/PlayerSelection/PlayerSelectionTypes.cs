using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Scenes.PlayerSelection;

/// <summary>How a locked player can be unlocked from its own screen.</summary>
public enum UnlockType
{
    none = 0,
    withCoins = 2,
}

/// <summary>One selectable player as the scene defines it; its lock state is replaced by the saved one at start.</summary>
public sealed class PlayerProperties
{
    public string playerName = "";
    public int playerHealth;
    public int playerDamage;
    public int playerRange;
    public GameObject? playerObject;
    public bool isLocked;
    public UnlockType unlockType;
    public int unlockCoins;
}

/// <summary>The player-selection scene's sound sources.</summary>
public sealed class PlayerSelection_Sounds
{
    public AudioSource? bgMusic;
    public AudioSource? defaultBtnSFX;
    public AudioSource? nextBtnSFX;
    public AudioSource? backBtnSFX;
    public AudioSource? selectionBtnSFX;
    public AudioSource? purchasingSFX;

    /// <summary>The sound effects, without the music.</summary>
    public IEnumerable<AudioSource?> Effects => [defaultBtnSFX, nextBtnSFX, backBtnSFX, selectionBtnSFX, purchasingSFX];
}

/// <summary>The player-selection scene's widgets.</summary>
public sealed class PlayerSelectionUI
{
    public GameObject? buyBtn;
    public GameObject? nextBtn;
    public Image? profileImg;

    /// <summary>Shows the coin cost of a locked player in the text that is its first child.</summary>
    public Image? buyingCoinSlot;

    public Image? loadingFillBar;
    public Text? profileName;
    public Text? requiredCoins;
    public Text? loadProgressText;
    public Text? totalCoins;
    public Text? notEnoughCoins;
    public GameObject? buyingPopup;
    public GameObject? rightBtn;
    public GameObject? leftBtn;
    public GameObject? unlockAllPlayersBtn;
    public GameObject? loadingPanel;
}

/// <summary>The stat bars of the player shown.</summary>
public sealed class PlayerStats
{
    public Image? healthFill;
    public Image? damageFill;
    public Image? rangeFill;
    public Text? playerName;
}
