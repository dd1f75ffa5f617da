namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// Makes a failing run's script short enough to read: drops runs of commands (halves, then
/// quarters, ...) as long as the replay still fails the same way, within a budget of replays.
/// </summary>
public static class Shrinker
{
    public static MonkeyRun Shrink(MonkeyRun failed, double seconds, Action<GameHarness>? prepare = null, int maxReplays = 150)
    {
        var kind = failed.Failure!.Kind;
        var best = failed;
        var commands = failed.Executed.ToList();
        var replays = 0;
        for (var chunk = Math.Max(1, commands.Count / 2); chunk >= 1 && replays < maxReplays; chunk /= 2)
        {
            for (var start = 0; start < commands.Count && replays < maxReplays;)
            {
                var candidate = commands.Take(start).Concat(commands.Skip(start + chunk)).ToList();
                replays++;
                var replay = MonkeyRun.Play(failed.Seed, failed.Ads, _ => candidate, seconds, prepare, failed.FirstScene);
                if (replay.Failure?.Kind == kind && kind != MonkeyFailure.Script)
                {
                    commands = [.. replay.Executed];
                    best = replay;
                }
                else
                {
                    start += chunk;
                }
            }
        }

        return best;
    }

}
