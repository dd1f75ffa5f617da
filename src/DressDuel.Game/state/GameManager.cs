namespace DressDuel.Game.State;

/// <summary>State that lives only while the process runs: the load-once flag and the picks handed between scenes.</summary>
public sealed class GameManager
{
    private static GameManager? instance;

    public bool Initialized;
    public int selectedPlayer;
    public int selectedTexture;
    public int selectedLevel;
    public int totalKills;
    public int objectivesAchieved;
    public bool showStats;
    public bool stopPlaying;

    public static GameManager Instance => instance ??= new GameManager();

    internal static void ResetForNewProcess() => instance = null;
}
