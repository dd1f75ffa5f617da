using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using DressDuel.Platform.Ads;

namespace DressDuel.Game.Tests;

/// <summary>
/// The layers as the sources show them: within each project the namespaces point one way, and the
/// game reaches time, threads, files and the platform only through the engine's and the
/// platform's services and interfaces.
/// </summary>
public partial class LayerTests
{
    private static readonly string Src = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "..", "..", "src"));

    [Theory]
    [InlineData("DressDuel.Engine")]
    [InlineData("DressDuel.ArtGen")]
    [InlineData("DressDuel.Game")]
    [InlineData("DressDuel.Platform")]
    [InlineData("DressDuel.Backend.Raylib")]
    [InlineData("DressDuel")]
    public void TheNamespacesOfAProjectFormNoCycle(string project)
    {
        var references = SourceReferences.Of(Path.Combine(Src, project));
        var cycle = references.ShortestCycle();
        Assert.True(cycle.Count == 0, "A cycle of references, the last closing it:\n" + string.Join("\n", cycle));
    }

    /// <summary>B's line 4 names A's First: in an interpolated string's hole, or spread into a collection (the spread's dots are no member access).</summary>
    [Theory]
    [InlineData("string Name => $\"{A.First.Of()}\";")]
    [InlineData("string[] Names => [.. A.First.All()];")]
    [InlineData("string[] Names => [..A.First.All()];")]
    public void TheReaderFindsTheReferenceThatClosesACycle(string line)
    {
        var cycle = ReferencesOf(
            ("A.cs", "using Top.B;\nnamespace Top.A;\n// names C in a comment\npublic class First { string s = \"C\"; Second Next; }\n"),
            ("B.cs", $"namespace Top.B;\npublic class Second\n{{\n    {line}\n}}\n"),
            ("C.cs", "namespace Top.C;\npublic class Third;\n")).ShortestCycle();
        Assert.Equal(["Top.A -> Top.B (A.cs:4 names Second)", "Top.B -> Top.A (B.cs:4 names First)"], cycle.Select(r => r.ToString()));
    }

    /// <summary>
    /// A type nested in a class is no member of its namespace, as the compiler looks names up: a bare
    /// name in a child namespace reaches past it to a using's type, and its own class names it freely.
    /// </summary>
    [Fact]
    public void ANestedTypeIsNoMemberOfItsNamespace()
    {
        var edges = ReferencesOf(
            ("A.cs", "using Top.B;\nnamespace Top.A;\npublic class Outer\n{\n    public sealed record Shared;\n    Shared Own;\n}\n"),
            ("Child.cs", "using Top.B;\nnamespace Top.A.Child;\npublic class User { Shared Used; }\n"),
            ("B.cs", "namespace Top.B\n{\n    public class Shared { public record Inner; }\n}\n")).Edges;
        Assert.Equal(["Top.A.Child -> Top.B (Child.cs:3 names Shared)"], edges.Select(e => e.ToString()));
    }

    private static SourceReferences ReferencesOf(params (string Name, string Code)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("dd-layers-");
        try
        {
            foreach (var (name, code) in files)
                File.WriteAllText(Path.Combine(folder.FullName, name), code);
            return SourceReferences.Of(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What the game must not name itself: the wall clock, threads of its own, the file system, and
    /// the platform's concrete services (it gets their interfaces from the app).
    /// </summary>
    [Fact]
    public void TheGameNamesNoClockThreadFileApiOrConcretePlatformClass()
    {
        string[] banned = ["DateTime.Now", "DateTime.UtcNow", "DateTimeOffset.Now", "DateTimeOffset.UtcNow", "Task.Run", "Task.Factory", "ThreadPool", "new Thread",
            "File", "Directory", "FileInfo", "DirectoryInfo", "FileStream", "StreamReader", "StreamWriter", "HttpClient", .. ConcretePlatformClasses()];
        var found = new List<string>();
        foreach (var file in SourceFile.All(Path.Combine(Src, "DressDuel.Game")))
        {
            var lines = file.Code.Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                found.AddRange(banned.Where(name => Regex.IsMatch(lines[i], $@"(?<![\w.]){Regex.Escape(name).Replace(@"\ ", @"\s+")}\b"))
                    .Select(name => $"{file.RelativePath}:{i + 1} names {name}"));
            }
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>The platform's classes that do its work (static, or behind one of its or the engine's interfaces), not the data its SDKs pass.</summary>
    private static IEnumerable<string> ConcretePlatformClasses()
    {
        var platform = typeof(AdNetworks).Assembly;
        var engine = typeof(Engine.Core.Runtime).Assembly;
        var classes = platform.GetExportedTypes()
            .Where(t => t.IsClass && !typeof(Delegate).IsAssignableFrom(t) && t.GetMethod("<Clone>$") is null)
            .Where(t => (t.IsAbstract && t.IsSealed) || t.GetInterfaces().Any(i => i.Assembly == platform || i.Assembly == engine))
            .Select(t => t.Name)
            .ToList();
        Assert.Contains("GallerySaver", classes);
        Assert.Contains("SimulatedAds", classes);
        Assert.DoesNotContain("AdRequest", classes);
        return classes;
    }

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
