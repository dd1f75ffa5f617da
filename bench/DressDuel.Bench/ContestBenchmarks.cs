using BenchmarkDotNet.Attributes;

namespace DressDuel.Bench;

/// <summary>One whole headless contest (<see cref="HeadlessContest"/>), about 30 s of game time, and its scene's build alone.</summary>
[MemoryDiagnoser]
public class ContestBenchmarks
{
    private HeadlessContest _contest = null!;

    [IterationSetup]
    public void Setup() => _contest = new HeadlessContest();

    [IterationCleanup]
    public void Cleanup() => _contest.Dispose();

    [Benchmark]
    public int WholeContest() => _contest.Play();

    [Benchmark]
    public void SceneBuild() => _contest.BuildScene();
}
