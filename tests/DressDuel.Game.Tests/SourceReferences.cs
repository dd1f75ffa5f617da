using System.Text;
using System.Text.RegularExpressions;

namespace DressDuel.Game.Tests;

/// <summary>A place in a source file that names a type of another namespace of its project.</summary>
public sealed record SourceReference(string From, string To, string File, int Line, string Name)
{
    public override string ToString() => $"{From} -> {To} ({File}:{Line} names {Name})";
}

/// <summary>
/// The references between the namespaces of one project, read from its sources: every name of a
/// type the project declares, resolved as the compiler looks names up (the file's namespace and
/// those around it first, then its using directives), comments and string literals left out.
/// </summary>
public sealed partial class SourceReferences
{
    private readonly Dictionary<string, HashSet<string>> _types = new(StringComparer.Ordinal);
    private readonly HashSet<string> _namespaces = new(StringComparer.Ordinal);
    private readonly Dictionary<(string From, string To), SourceReference> _edges = [];

    private SourceReferences(IReadOnlyList<SourceFile> files)
    {
        foreach (var file in files)
        {
            for (var ns = file.Namespace; ns.Length > 0; ns = Parent(ns))
                _namespaces.Add(ns);
            TypesOf(file.Namespace).UnionWith(Declarations(file.Code).Top);
        }

        foreach (var file in files)
            Read(file);
    }

    /// <summary>The first reference found from each namespace to each other one.</summary>
    public IEnumerable<SourceReference> Edges => _edges.Values;

    /// <summary>The files of the project in <paramref name="folder"/>, build output left out.</summary>
    public static SourceReferences Of(string folder) => new(SourceFile.All(folder));

    /// <summary>The shortest cycle of references between namespaces, the last of them closing it; empty when there is none.</summary>
    public IReadOnlyList<SourceReference> ShortestCycle()
    {
        IReadOnlyList<SourceReference> shortest = [];
        foreach (var edge in _edges.Values)
        {
            if (PathBetween(edge.To, edge.From) is { } back && (shortest.Count == 0 || back.Count + 1 < shortest.Count))
                shortest = [edge, .. back];
        }

        return shortest;
    }

    /// <summary>The shortest chain of references from one namespace to another, or null.</summary>
    private List<SourceReference>? PathBetween(string from, string to)
    {
        var cameBy = new Dictionary<string, SourceReference?> { [from] = null };
        var queue = new Queue<string>([from]);
        while (queue.TryDequeue(out var ns))
        {
            if (ns == to)
            {
                var path = new List<SourceReference>();
                for (var step = cameBy[ns]; step is not null; step = cameBy[step.From])
                    path.Insert(0, step);
                return path;
            }

            foreach (var edge in _edges.Values.Where(e => e.From == ns && !cameBy.ContainsKey(e.To)))
            {
                cameBy[edge.To] = edge;
                queue.Enqueue(edge.To);
            }
        }

        return null;
    }

    private HashSet<string> TypesOf(string ns)
    {
        if (!_types.TryGetValue(ns, out var set))
            _types[ns] = set = new HashSet<string>(StringComparer.Ordinal);
        return set;
    }

    private void Read(SourceFile file)
    {
        var usings = new List<string>();
        var aliases = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Match m in UsingDirective().Matches(file.Code))
        {
            var target = m.Groups["target"].Value;
            if (m.Groups["alias"].Success)
                aliases[m.Groups["alias"].Value] = target;
            else if (m.Groups["static"].Success)
                Add(file, Line(file.Code, m.Index), Parent(target), Parent(target), Last(target));
            else
                usings.Add(target);
        }

        var nested = Declarations(file.Code).Nested;
        var code = UsingDirective().Replace(file.Code, m => new string('\n', m.Value.Count(c => c == '\n')));
        foreach (Match m in NameChain().Matches(code))
        {
            var line = Line(code, m.Index);
            var parts = m.Value.Split('.').Select(p => p.Trim()).ToArray();
            if (nested.Contains(parts[0]))
                continue;
            if (aliases.TryGetValue(parts[0], out var aliased))
                parts = [.. aliased.Split('.'), .. parts[1..]];
            if (Resolve(file.Namespace, usings, parts) is { } to)
                Add(file, line, to.Namespace, to.Namespace, to.Type);
        }
    }

    /// <summary>Where a dotted name leads: the namespace and type it names, if it names a type of the project.</summary>
    private (string Namespace, string Type)? Resolve(string fileNamespace, List<string> usings, string[] parts)
    {
        for (var scope = fileNamespace; ; scope = Parent(scope))
        {
            if (TypesOf(scope).Contains(parts[0]))
                return (scope, parts[0]);
            var ns = Join(scope, parts[0]);
            if (_namespaces.Contains(ns))
                return InNamespace(ns, parts[1..]);
            if (scope.Length == 0)
                break;
        }

        var imported = usings.Where(u => TypesOf(u).Contains(parts[0])).ToList();
        return imported.Count == 1 ? (imported[0], parts[0]) : null;
    }

    private (string Namespace, string Type)? InNamespace(string ns, string[] rest)
    {
        for (var i = 0; i < rest.Length; i++)
        {
            if (TypesOf(ns).Contains(rest[i]))
                return (ns, rest[i]);
            ns = Join(ns, rest[i]);
            if (!_namespaces.Contains(ns))
                return null;
        }

        return null;
    }

    private void Add(SourceFile file, int line, string to, string typeNamespace, string name)
    {
        if (to != file.Namespace && _namespaces.Contains(typeNamespace))
            _edges.TryAdd((file.Namespace, to), new SourceReference(file.Namespace, to, file.RelativePath, line, name));
    }

    /// <summary>
    /// The types a file declares at the top of its namespace, which are the namespace's, and those
    /// nested in them, which only their own file names bare (elsewhere a bare name reaches past them).
    /// </summary>
    private static (HashSet<string> Top, HashSet<string> Nested) Declarations(string code)
    {
        var (top, nested) = (new HashSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        var outer = BlockNamespace().IsMatch(code) ? 1 : 0;
        var (depth, at) = (0, 0);
        foreach (Match m in TypeDeclaration().Matches(code))
        {
            for (; at < m.Index; at++)
                depth += code[at] == '{' ? 1 : code[at] == '}' ? -1 : 0;
            (depth <= outer ? top : nested).Add(m.Groups["name"].Value);
        }

        return (top, nested);
    }

    private static int Line(string code, int index) => 1 + code.AsSpan(0, index).Count('\n');

    private static string Parent(string ns) => ns.Contains('.') ? ns[..ns.LastIndexOf('.')] : "";

    private static string Last(string name) => name[(name.LastIndexOf('.') + 1)..];

    private static string Join(string ns, string name) => ns.Length == 0 ? name : ns + "." + name;

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(?<name>[A-Za-z_]\w*)|\bdelegate\s+[\w<>\[\],.?\s]+?\s(?<name>[A-Za-z_]\w*)\s*[<(]")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"^\s*namespace\s+[\w.]+\s*\{", RegexOptions.Multiline)]
    private static partial Regex BlockNamespace();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:(?<static>static)\s+|(?<alias>\w+)\s*=\s*)?(?<target>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    /// <summary>
    /// A dotted name that does not follow a letter, a digit or a dot (the start of a member access
    /// or a type name); the two dots of a spread or a range are no member access.
    /// </summary>
    [GeneratedRegex(@"(?<![\w@])(?<!(?<!\.)\.\s*)[A-Za-z_]\w*(?:\s*\.\s*[A-Za-z_]\w*)*")]
    private static partial Regex NameChain();
}

/// <summary>One source file: its namespace and its code without comments or the text of string and character literals.</summary>
public sealed partial record SourceFile(string RelativePath, string Namespace, string Code)
{
    public static IReadOnlyList<SourceFile> All(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(folder, f).Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(f => Read(folder, f))];

    private static SourceFile Read(string folder, string path)
    {
        var code = WithoutCommentsAndLiterals(File.ReadAllText(path));
        var ns = FileNamespace().Match(code);
        return new SourceFile(Path.GetRelativePath(folder, path), ns.Success ? ns.Groups[1].Value : "", code);
    }

    /// <summary>
    /// The code with comments and the text of literals blanked out, line breaks kept; the holes of
    /// interpolated strings stay, as they are code.
    /// </summary>
    public static string WithoutCommentsAndLiterals(string text)
    {
        var code = new StringBuilder(text.Length);
        var i = 0;
        CodeRun(text, ref i, code, insideHole: false);
        return code.ToString();
    }

    private static void CodeRun(string s, ref int i, StringBuilder o, bool insideHole)
    {
        var depth = 0;
        while (i < s.Length)
        {
            var c = s[i];
            var next = i + 1 < s.Length ? s[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                while (i < s.Length && s[i] != '\n')
                    i++;
            }
            else if (c == '/' && next == '*')
            {
                var end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? s.Length : end + 2;
                Blank(s, i, end, o);
                i = end;
            }
            else if (c == '\'')
            {
                var end = i + 1;
                while (end < s.Length && s[end] != '\'')
                    end += s[end] == '\\' ? 2 : 1;
                o.Append("' '");
                i = Math.Min(end + 1, s.Length);
            }
            else if (c == '"' || ((c is '$' or '@') && (next == '"' || (next is '$' or '@' && i + 2 < s.Length && s[i + 2] == '"'))))
            {
                StringLiteral(s, ref i, o);
            }
            else
            {
                if (insideHole && c == '{')
                    depth++;
                if (insideHole && c == '}' && depth-- == 0)
                    return;
                o.Append(c);
                i++;
            }
        }
    }

    private static void StringLiteral(string s, ref int i, StringBuilder o)
    {
        var start = i;
        while (s[i] != '"')
            i++;
        var prefix = s[start..i];
        var interpolated = prefix.Contains('$');
        var verbatim = prefix.Contains('@');
        var quotes = 0;
        while (i + quotes < s.Length && s[i + quotes] == '"')
            quotes++;
        o.Append('"');
        if (quotes >= 3)
        {
            // A raw literal: its text runs to the same number of quotes.
            var end = s.IndexOf(new string('"', quotes), i + quotes, StringComparison.Ordinal);
            end = end < 0 ? s.Length : end + quotes;
            Blank(s, i, end, o);
            i = end;
            o.Append('"');
            return;
        }

        i++;
        while (i < s.Length)
        {
            var c = s[i];
            if (!verbatim && c == '\\')
            {
                i += 2;
            }
            else if (c == '"' && verbatim && i + 1 < s.Length && s[i + 1] == '"')
            {
                i += 2;
            }
            else if (c == '"')
            {
                i++;
                break;
            }
            else if (interpolated && c == '{' && i + 1 < s.Length && s[i + 1] == '{')
            {
                i += 2;
            }
            else if (interpolated && c == '{')
            {
                i++;
                o.Append('{');
                CodeRun(s, ref i, o, insideHole: true);
                o.Append('}');
                i++;
            }
            else
            {
                if (c == '\n')
                    o.Append('\n');
                i++;
            }
        }

        o.Append('"');
    }

    private static void Blank(string s, int from, int to, StringBuilder o)
    {
        for (var k = from; k < to && k < s.Length; k++)
        {
            if (s[k] == '\n')
                o.Append('\n');
        }
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();
}
