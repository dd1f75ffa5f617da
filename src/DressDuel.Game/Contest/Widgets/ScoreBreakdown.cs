using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// Names what the judges' numbers are on a contestant's score board: the group the points card
/// shows now, and a row of the three groups with the points of each once it has been judged.
/// </summary>
public sealed class ScoreBreakdown : Component
{
    public static readonly string[] GroupNames = ["Dressing", "Make-up", "Jewellery"];

    /// <summary>Names the group on the points card.</summary>
    public Text? caption;

    /// <summary>The points of each group in the row, in group order.</summary>
    public Text?[] points = [];

    /// <summary>Each group's cell in the row, lit while its group is judged.</summary>
    public Image?[] cells = [];

    public Engine.Rendering.Color lit;
    public Engine.Rendering.Color unlit;

    protected override void OnEnabled()
    {
        if (caption is not null)
            caption.Content = "";
        foreach (var text in points)
        {
            if (text is not null)
                text.Content = "-";
        }

        Light(-1);
    }

    public void Show(int group, int value)
    {
        if (caption is not null)
            caption.Content = GroupNames[group];
        if (group < points.Length && points[group] is { } text)
            text.Content = value.ToString();
        Light(group);
    }

    private void Light(int group)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] is { } cell)
                cell.Color = i == group ? lit : unlit;
        }
    }
}
