using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay;

/// <summary>One level of a play scene: its objects, where the player starts, its rewards and its clock.</summary>
public sealed class Gameplay_Level_Props
{
    public GameObject? gameLevel;
    public Transform3D? spawnPoint;
    public int winReward;
    public int loseReward;
    public bool isKillingIncluded;
    public int targetsToKill;
    public int perKillReward;
    public bool isObjecttiveIncluded;
    public int totalObjectives;
    public int perObjectiveReward;
    public bool isTimeBased;
    public int timeInSeconds;
    public int timeReward;
    public bool failOnTimeUp;
    public bool showInstruction;
    public string levelInstruction = "";
}
