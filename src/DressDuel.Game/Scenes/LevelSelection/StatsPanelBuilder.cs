/*
 * Builds the stats popup and gives its StatsPanel the texts to write to; they start as "0" or
 * empty, and StatsPanel.OnEnabled fills them each time the panel is shown. The layout runs
 * downwards from FirstRowY: the table's rows, the winning run at runY, then the rivals measured
 * from runY. One more mode thus moves everything below the table down by RowStep, except the Done
 * button, whose place is fixed.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using LoadLevel = DressDuel.Game.Scenes.LevelSelection.ZEP_LevelSelection.LoadLevel;

namespace DressDuel.Game.Scenes.LevelSelection;

/// <summary>The stats panel mode selection opens: the table of contests per mode and in all, the winning run, the rivals.</summary>
public static class StatsPanelBuilder
{
    /// <summary>
    /// The order has to match the values array in StatsPanel.Show, which fills the numbers by
    /// position; it also treats index 3, Best, specially and shows "-" there before the first
    /// contest.
    /// </summary>
    private static readonly string[] Headings = ["Played", "Won", "Lost", "Best", "Best run"];
    private const float NameX = -310;
    private const float FirstNumberX = -110;
    private const float NumberStep = 120;
    private const float HeadingY = 530;
    private const float FirstRowY = 450;
    private const float RowStep = 80;
    /// <summary>
    /// StatsPanel fills as many lines as it is given, so rivals past the eighth in its order are
    /// not shown.
    /// </summary>
    private const int RivalLines = 8;
    private static readonly Color Muted = Color.Hex("#7A4E86");

    public static GameObject Add(SceneContext c, GameObject parent, GameContext game)
    {
        var (panel, card) = Kit.Popup(c, parent, "StatsPanel", "Your Record", new Vector2(960, 1560), y: 20);
        var stats = panel.AddComponent<StatsPanel>();
        stats.Game = game;

        var table = Kit.Node(card, "Table", Vector2.Zero, card.Size);
        for (var i = 0; i < Headings.Length; i++)
            Kit.Label(table, "Heading" + i, Headings[i], 28, new Vector2(NumberX(i), HeadingY), new Vector2(NumberStep, 44), Muted, FontStyle.TextBold);
        // GetNames returns the names in order of the enum's values, and the row of all contests
        // follows. OnEnabled tells that row by its name, so no mode may be called "All".
        string[] rows = [.. Enum.GetNames<LoadLevel>(), StatsPanel.AllRow];
        for (var r = 0; r < rows.Length; r++)
        {
            var all = rows[r] == StatsPanel.AllRow;
            // The last row sits 20 lower to make room for the line above it: with three modes it
            // is at 450 - 240 - 20 = 190 and the line at 240.
            var y = FirstRowY - (r * RowStep) - (all ? 20 : 0);
            if (all)
                Rule(table, y + 50);
            var row = Kit.Node(table, rows[r] + "Row", new Vector2(0, y), new Vector2(900, 70));
            var color = all ? Kit.Accent : Kit.Ink;
            Kit.Label(row, "Name", all ? "All contests" : rows[r], Kit.BodySize, new Vector2(NameX, 0), new Vector2(260, 60), color, FontStyle.TextBold, TextAlign.Left);
            var numbers = Enumerable.Range(0, Headings.Length)
                .Select(i => Kit.Label(row, Headings[i].Replace(" ", ""), "0", Kit.BodySize, new Vector2(NumberX(i), 0), new Vector2(NumberStep, 60), color, FontStyle.DisplayBold))
                .ToArray();
            stats.rows.Add((rows[r], numbers));
        }

        // With four rows this is 450 - 320 - 40 = 90, which puts the rival lines at -95 down to
        // -487, above the Done button's top edge at -605.
        var runY = FirstRowY - (rows.Length * RowStep) - 40;
        stats.currentRun = Kit.Label(card, "WinningRun", "", Kit.SmallSize, new Vector2(0, runY), new Vector2(880, 50), Kit.Ink, FontStyle.TextBold);
        Rule(card, runY - 50);
        Kit.Label(card, "RivalsTitle", "Your Rivals", Kit.BodySize + 8, new Vector2(0, runY - 110), new Vector2(880, 70), Kit.Accent, FontStyle.DisplayBold);
        stats.rivals = [.. Enumerable.Range(0, RivalLines).Select(i => Kit.Label(card, "Rival" + i, "", Kit.SmallSize + 2, new Vector2(0, runY - 185 - (i * 56)), new Vector2(880, 50), Kit.Ink, FontStyle.Text))];

        KeyShortcut.Bind(Kit.Button(c, card, "StatsDone", "Done", ButtonStyle.Pink, new Vector2(0, -665), new Vector2(380, 120), () => panel.SetActive(false)), Key.Escape);
        return panel;
    }

    /// <summary>
    /// Gives the centre of a number column: -110 for column 0 and 370 for column 4, whose right
    /// edge at 430 meets the end of the 860 wide line.
    /// </summary>
    private static float NumberX(int column) => FirstNumberX + (column * NumberStep);

    /// <summary>A thin line across the card between its parts.</summary>
    private static void Rule(GameObject parent, float y)
    {
        var line = Kit.Node(parent, "Rule", new Vector2(0, y), new Vector2(860, 4)).AddComponent<Image>();
        line.RaycastTarget = false;
        line.Color = Kit.Accent with { A = 70 };
        line.CornerRadius = 2;
    }
}
