using System.Globalization;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// The breakdown on a result panel of the demo: the time, knock-out and gem bonuses of the
/// controller's last settlement, shown when the panel opens. On the failure panel it also writes
/// the coins the level paid after all (bonuses and the lose reward).
/// </summary>
public sealed class ResultLines : Component
{
    public ZEP_GameController? controller;
    public Text? timeLine;
    public Text? killLine;
    public Text? objectiveLine;

    /// <summary>Set on the failure panel: the coins the failed level paid.</summary>
    public Text? failedCoins;

    protected override void OnEnabled()
    {
        if (controller is null)
            return;
        var settled = controller.LastSettlement;
        Write(timeLine, "Time bonus", settled.TimeBonus);
        Write(killLine, "Knock-outs", settled.KillBonus);
        Write(objectiveLine, "Gems", settled.ObjectiveBonus);
        if (failedCoins is not null && controller.gameplay_Level_Props.ElementAtOrDefault(controller.currentLevel) is { } level)
            failedCoins.Content = (settled.Paid + level.loseReward).ToString(CultureInfo.InvariantCulture);
    }

    private static void Write(Text? line, string what, int coins)
    {
        if (line is not null)
            line.Content = $"{what}  {(coins >= 0 ? "+" : "")}{coins.ToString(CultureInfo.InvariantCulture)}";
    }
}
