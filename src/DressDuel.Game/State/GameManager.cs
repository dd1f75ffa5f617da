namespace DressDuel.Game.State;

/// <summary>State that lives only while the process runs: the load-once flag and the picks handed between scenes.</summary>
public sealed class GameManager
{
    public bool Initialized;
    public int selectedPlayer;
    public int selectedTexture;
    public int selectedLevel;
    public int totalKills;
    public int objectivesAchieved;
    public bool showStats;
    public bool stopPlaying;

    /// <summary>The state of the running game (a view over the current runtime's <see cref="GameContext"/>).</summary>
    public static GameManager Instance => GameContext.Current.Session;
}
