using System.Reflection;

namespace DressDuel;

/// <summary>The version the build stamped on the game (build/Version.props), and the source revision when the build knew it.</summary>
internal static class AppVersion
{
    private static readonly string Informational =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>"1.0.0": what a player is shown.</summary>
    public static string Text { get; } = Informational.Split('+')[0];

    /// <summary>"1.0.0+5f1c2ab" when the build knew its revision: for logs and crash reports.</summary>
    public static string Full => Informational;
}
