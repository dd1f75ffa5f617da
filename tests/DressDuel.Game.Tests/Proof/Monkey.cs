using System.Globalization;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// A seeded monkey: it looks at the screen before each step and taps one of the controls a player
/// could reach there, presses a key, drags an item bar, leaves the game for a while and comes back,
/// or waits, as an impatient or an idle player would. The same seed
/// makes the same choices on the same screens.
/// </summary>
public static class Monkey
{
    /// <summary>Controls that end the process: a run goes on in one process, so the monkey neither taps nor presses them.</summary>
    private static readonly HashSet<string> Quitting = ["Exit"];

    /// <summary>Remove Ads ends the ads for good, so most runs leave it alone and meet the ads all along.</summary>
    private static readonly HashSet<string> QuittingOrRemovingAds = ["Exit", "RemoveAds"];

    /// <summary>How often the monkey waits for a rewarded video to end rather than going on tapping.</summary>
    private const double WatchesVideos = 0.6;

    /// <summary>The keys a player presses: focus moves, presses, back and the arrows.</summary>
    private static readonly string[] Keys = ["Esc", "Enter", "Space", "Tab", "Shift+Tab", "Left", "Right"];

    public static IEnumerable<ScriptCommand> Commands(GameHarness game, int seed)
    {
        var random = new Random(seed);
        var avoided = seed % 4 == 0 ? Quitting : QuittingOrRemovingAds;
        FullScreenAd? watched = null;
        while (true)
        {
            // A player who asked for a video mostly watches it to its end before touching anything.
            if (game.Runtime.Services.Get<AdSimulation>().Showing is { IsRewarded: true, CountdownOver: false } video && video != watched)
            {
                watched = video;
                if (random.NextDouble() < WatchesVideos)
                {
                    yield return Wait(video.SecondsLeft + 0.2);
                    continue;
                }
            }

            var roll = random.NextDouble();
            var buttons = Reachable(game, avoided);
            if (buttons.Count > 0 && roll < 0.7)
            {
                yield return new ScriptCommand(0, ScriptVerb.TapPath, buttons[random.Next(buttons.Count)].Path);
            }
            else if (roll < 0.8)
            {
                var key = Keys[random.Next(Keys.Length)];
                if (key is "Enter" or "Space" && game.Runtime.Input.Focus.Focused is { } focused && avoided.Contains(focused.GameObject.Name))
                    key = "Tab";
                yield return new ScriptCommand(0, ScriptVerb.Key, key);
            }
            else if (roll < 0.85 && Scrollable(game) is { Count: > 0 } views)
            {
                var dx = Math.Round((random.NextDouble() - 0.5) * 1600);
                yield return new ScriptCommand(0, ScriptVerb.Scroll, views[random.Next(views.Count)].GameObject.Path, dx);
            }
            else if (roll < 0.88)
            {
                // Away from the game for a moment, now and then for longer than a loaded app-open ad lasts.
                var away = random.NextDouble() < 0.8 ? Math.Round(1 + (random.NextDouble() * 9), 1) : 4.2 * 3600;
                yield return new ScriptCommand(0, ScriptVerb.Background, away.ToString(CultureInfo.InvariantCulture), away);
            }
            else
            {
                yield return Wait(roll < 0.98 ? 1 + (random.NextDouble() * 3) : 6 + (random.NextDouble() * 4));
                continue;
            }

            yield return Wait(random.NextDouble() < 0.8 ? 0.03 + (random.NextDouble() * 0.3) : 0.5 + (random.NextDouble() * 1.5));
        }
    }

    private static ScriptCommand Wait(double seconds)
    {
        var rounded = Math.Round(seconds, 3);
        // Real time: a full-screen ad holds game time still until its close control is tapped.
        return new ScriptCommand(0, ScriptVerb.WaitReal, rounded.ToString(CultureInfo.InvariantCulture), rounded);
    }

    /// <summary>Scroll views whose middle a drag would reach now.</summary>
    private static List<ScrollView> Scrollable(GameHarness game)
    {
        var found = new List<ScrollView>();
        foreach (var root in game.Runtime.World.ActiveScene.Roots)
        {
            foreach (var view in root.GetComponentsInChildren<ScrollView>())
            {
                var middle = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, view.GameObject.WorldMatrix);
                if (game.Runtime.Input.HitObject(middle)?.GetComponentInParent<ScrollView>() == view)
                    found.Add(view);
            }
        }

        return found;
    }

    /// <summary>The objects a tap would reach now: buttons, and tappable 3D objects in view.</summary>
    private static List<GameObject> Reachable(GameHarness game, HashSet<string> avoided)
    {
        var found = new List<GameObject>();
        var input = game.Runtime.Input;
        foreach (var scene in game.Runtime.World.DrawOrder)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var o in root.SelfAndDescendants())
                {
                    if (!o.ActiveInHierarchy || avoided.Contains(o.Name))
                        continue;
                    if (o.GetComponent<Button>() is { } b ? input.WouldReach(b) : World3D.IsTappable(o) && input.WouldReach(o))
                        found.Add(o);
                }
            }
        }

        return found;
    }
}
