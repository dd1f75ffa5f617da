using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.LevelPlay;

/// <summary>The level controller's panels, texts and loading bar.</summary>
public sealed class Gameplay_UI
{
    public GameObject? pausePanel;
    public GameObject? levelCompletePanel;
    public GameObject? gameCompletePanel;
    public GameObject? levelFailPanel;
    public GameObject? loadingPanel;
    public GameObject? instructionPanel;
    public GameObject? pauseBtn;

    public Text? gameLevel;

    /// <summary>The countdown; the object that holds this text is the timer box.</summary>
    public Text? levelTime;
    public Text? totalCoins;
    public Text? totalKills;
    public Text? startInstruction;
    public Text? loadProgressText;
    public Text? levelCompleteCoins;
    public Text? levelFailedCoins;
    public Text? gameCompleteCoins;

    public Image? loadingBarFill;
}
