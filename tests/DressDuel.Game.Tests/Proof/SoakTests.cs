using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Tests.Shared;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Proof;

[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
public sealed class SoakCollection;

/// <summary>
/// Twenty contests back to back in one game, the modes in turn, with flaky ad networks (loads that
/// fail, shows that fail, events twice): what the game holds must not grow from one contest to the
/// next. Alone in its collection, so the managed heap is this game's only.
/// </summary>
[Collection(nameof(SoakTests))]
public class SoakTests
{
    public const int Contests = 20;

    /// <summary>From mode selection through a dressed contest and its judgement back to mode selection.</summary>
    private static string Contest(string mode) => string.Join('\n',
        $"tap {mode}", "wait 6", "tap Select", "wait 4.6", "tap Start", "wait 1.5",
        "tap Item01", "tap Hair", "wait 1", "tap Item00", "tap Glasses", "wait 1", "tap Item00",
        "tap Submit", "wait 17", "tap Next", "wait 4");

    [Fact]
    public void TwentyContestsInOneGameHoldNoMoreThanTheSecondDid()
    {
        using var game = new GameHarness(art: true, ads: AdProfiles.Flaky);
        game.Open(GameSetup.FirstScene);
        Play(game, Walks.IntoModeSelection.Split('\n'));

        Footprint? second = null;
        for (var i = 0; i < Contests; i++)
        {
            Play(game, Contest(Modes[i % Modes.Length]).Split('\n'));
            Assert.Equal("MyLevelSelection", game.SceneName);
            if (i == 1)
                second = Footprint.Of(game.Runtime);
        }

        var last = Footprint.Of(game.Runtime);
        Assert.True(last.Textures <= second!.Textures, $"textures {second.Textures} -> {last.Textures}");
        Assert.True(last.Objects <= second.Objects, $"objects {second.Objects} -> {last.Objects}");
        // The debug log's recent lines fill up to their cap over the run: a few hundred KB, bounded.
        Assert.True(last.ManagedBytes - second.ManagedBytes < 1 << 20, $"managed memory {second.ManagedBytes} -> {last.ManagedBytes}");
        // What the process holds, native memory too, after a full collection each time.
        Assert.True(last.ResidentBytes <= second.ResidentBytes * 1.05, $"resident memory {second.ResidentBytes} -> {last.ResidentBytes}");
    }

    /// <summary>Plays the lines; a full-screen ad that comes up on the way is closed as soon as it lets itself be.</summary>
    private static void Play(GameHarness game, IEnumerable<string> lines)
    {
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(string.Join('\n', lines)), canCapture: false);
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            game.Host.Step();
            if (game.Runtime.Time.Paused)
            {
                if (game.HasButton("CloseAd") && game.Runtime.Input.WouldReach(game.Button("CloseAd")))
                    game.Tap(game.Button("CloseAd"));
                continue;
            }

            if (!driver.EndOfFrame())
                break;
        }

        Assert.True(driver.IsFinished, "the walk did not end in time");
        Assert.Null(driver.Failure);
    }

    private sealed record Footprint(int Textures, int Objects, long ManagedBytes, long ResidentBytes)
    {
        public static Footprint Of(Runtime runtime)
        {
            var objects = 0;
            foreach (var scene in runtime.World.DrawOrder)
                objects += scene.AllObjects().Count();
            var managed = GC.GetTotalMemory(forceFullCollection: true);

            // A collection that also hands the collector's free memory back, so that what stays resident is what is held.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return new Footprint(runtime.Graphics.LiveTextureCount, objects, managed, Environment.WorkingSet);
        }
    }
}
