using System.Globalization;
using DressDuel.Engine.Automation;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// A seeded monkey: it looks at the screen before each step and taps one of the controls a player
/// could reach there, or waits a while, as an impatient or an idle player would. The same seed
/// makes the same choices on the same screens.
/// </summary>
public static class Monkey
{
    /// <summary>Controls that end the process: a run goes on in one process, so the monkey leaves them alone.</summary>
    private static readonly HashSet<string> Avoided = ["Exit"];

    public static IEnumerable<ScriptCommand> Commands(GameHarness game, int seed)
    {
        var random = new Random(seed);
        while (true)
        {
            var roll = random.NextDouble();
            var buttons = Reachable(game);
            if (buttons.Count > 0 && roll < 0.85)
            {
                var pick = buttons[random.Next(buttons.Count)];
                yield return new ScriptCommand(0, ScriptVerb.TapPath, pick.GameObject.Path);
                yield return Wait(random.NextDouble() < 0.8 ? 0.03 + (random.NextDouble() * 0.3) : 0.5 + (random.NextDouble() * 1.5));
            }
            else
            {
                yield return Wait(roll < 0.98 ? 1 + (random.NextDouble() * 3) : 6 + (random.NextDouble() * 4));
            }
        }
    }

    private static ScriptCommand Wait(double seconds)
    {
        var rounded = Math.Round(seconds, 3);
        return new ScriptCommand(0, ScriptVerb.Wait, rounded.ToString(CultureInfo.InvariantCulture), rounded);
    }

    private static List<Button> Reachable(GameHarness game)
    {
        var found = new List<Button>();
        foreach (var scene in game.Runtime.DrawOrder)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var b in root.GetComponentsInChildren<Button>())
                {
                    if (!Avoided.Contains(b.GameObject.Name) && game.Runtime.Input.WouldReach(b))
                        found.Add(b);
                }
            }
        }

        return found;
    }
}
