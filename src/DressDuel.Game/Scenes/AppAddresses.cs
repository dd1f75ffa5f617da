namespace DressDuel.Game.Scenes;

/// <summary>The game's outside pages. Placeholders until the store listing exists.</summary>
public static class AppAddresses
{
    public const string storePageAddress = "https://example.com/dressduel/store";
    public const string developerPageAddress = "https://example.com/dressduel/more-games";
    public const string privacyPolicyAddress = "https://example.com/dressduel/privacy";
    public const string termsAddress = "https://example.com/dressduel/terms";

    /// <summary>The remote feed document.</summary>
    public const string feedAddress = "https://example.com/dressduel/feed.json";

    /// <summary>The folder of the promoted apps' icons, ending in "/".</summary>
    public const string iconFolderAddress = "https://example.com/dressduel/icons/";
}
