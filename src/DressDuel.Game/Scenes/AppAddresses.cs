namespace DressDuel.Game.Scenes;

/// <summary>The game's outside pages (the feed's are <see cref="Promo.FeedAddresses"/>). Placeholders until the store listing exists.</summary>
public static class AppAddresses
{
    public const string storePageAddress = "https://example.com/dressduel/store";
    public const string developerPageAddress = "https://example.com/dressduel/more-games";
    public const string privacyPolicyAddress = "https://example.com/dressduel/privacy";
    public const string termsAddress = "https://example.com/dressduel/terms";
}
