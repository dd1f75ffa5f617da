using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>
/// Scene references of a contest screen. The three modes share this layout; each has its own
/// record type so a scene can only be wired to its own mode.
/// </summary>
public abstract class ContestUI
{
    public Text? totalCoins;

    public GameObject? DressScroller;
    public GameObject? EyesScroller;
    public GameObject? LipScroller;
    public GameObject? NecklaceScroller;
    public GameObject? TopScroller;
    public GameObject? ShortsScroller;
    public GameObject? HairScroller;
    public GameObject? FlowersScroller;
    public GameObject? EarringScroller;
    public GameObject? GlassesScroller;
    public GameObject? CatScroller;
    public GameObject? PurseScroller;
    public GameObject? AllScrollers;

    public Image? PlayerGlasses;
    public Image? PlayerEyes;
    public Image? PlayerLips;
    public Image? PlayerCat;
    public Image? PlayerDress;
    public Image? PlayerNecklace;
    public Image? PlayerTop;
    public Image? PLayerShorts;
    public Image? PlayerHair;
    public Image? PlayerFlowers;
    public Image? PlayerEarrings;
    public Image? PlayerPurse;

    /// <summary>The bare figure under the player's layers; it takes the chosen avatar's figure.</summary>
    public Image? PlayerFigure;
    public Image? playerAvatar_1;
    public Image? playerAvatar_2;

    public Image? OpponentGlasses;
    public Image? OpponentEyes;
    public Image? OpponentLips;
    public Image? OpponentCat;
    public Image? OpponentDress;
    public Image? OpponentNecklace;
    public Image? OpponentTop;
    public Image? OppoentShorts;
    public Image? OpponentHair;
    public Image? OpponentFlowers;
    public Image? OpponentEarrings;
    public Image? OpponentPurse;

    /// <summary>The bare figure under the opponent's layers; it takes the found opponent's figure.</summary>
    public Image? OpponentFigure;
    public Image? opponentAvatar_1;
    public Image? opponentAvatar_2;

    public Image? fillbar;
    public GameObject? uiPanel;
    public GameObject? AD_Panel;
    public GameObject? SS_Panel;
    public GameObject? previewPanel;
    public GameObject? avatarPanel;
    public GameObject? levelCompletePanel;
    public GameObject? notEnoughPanel;
    public GameObject? notAvailablePanel;
    public GameObject? loadingPanel;

    public Text? playerPoints;
    public Text? playerScore;
    public Text? opponentPoints;
    public Text? opponentScore;
    public GameObject? playerScoreBar;
    public GameObject? opponentScoreBar;

    /// <summary>What the numbers on each score board are: the group judged now and each group's points.</summary>
    public ScoreBreakdown? playerBreakdown;
    public ScoreBreakdown? opponentBreakdown;
    public GameObject? characterParent;
    public GameObject? winTitle;
    public GameObject? previewBtn;
    public GameObject? videoSlot;
    public GameObject? coinSlot;
    public Text? playerID;
    public Text? opponentID;

    /// <summary>The rival's name, flipping with her avatar during the search.</summary>
    public Text? opponentName;

    /// <summary>The found rival's duels with the player so far ("Mila - you lead 3 to 1").</summary>
    public Text? rivalRecord;
    public Image? screenShotImg;
    public Image? bgImg;
}

public sealed class Lumora_UI : ContestUI;

public sealed class Sorelle_UI : ContestUI;

public sealed class Tiravo_UI : ContestUI;
