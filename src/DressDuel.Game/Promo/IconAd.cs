using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Promo;

/// <summary>
/// A small tappable icon of one promoted app, the one at <see cref="iconIndex"/> in the feed's
/// list. Each time it is enabled it hides, then shows the app's icon if the feed has delivered
/// it by then (with a link, and promotion on); a tap opens the app's link. The texture it makes
/// of the icon is its own and is freed with its scene.
/// </summary>
public sealed class IconAd : Component
{
    /// <summary>The running game's feed record; set by the scene's builder.</summary>
    public GamesInfo Feed = null!;

    /// <summary>The icon's container, shown and hidden as a whole; optional.</summary>
    public GameObject? adIcon;

    /// <summary>Shows the icon; without it the icon ad never shows.</summary>
    public Image? iconImage;

    /// <summary>The tappable area, bound to <see cref="OpenLink"/>; optional.</summary>
    public Button? iconBtn;

    /// <summary>Position in the feed's list of the app this icon ad advertises.</summary>
    public int iconIndex;

    /// <summary>The link a tap opens, copied from the feed entry when the icon is shown.</summary>
    public string appLink = "";

    private RgbaImage? _picture;
    private Texture? _texture;

    protected override void OnEnabled()
    {
        HandleIcon(false);
        var info = Feed;
        if (iconIndex >= 0 && iconIndex < info.gamesData.Count && info.adsData.canShowCP)
            ManageIconAd();
    }

    /// <summary>Opens the app's link through the platform's URL opener.</summary>
    public void OpenLink() => Runtime.App.OpenUrl(appLink);

    /// <summary>Shows the icon of the bound app if it is ready, else hides the icon ad.</summary>
    public void ManageIconAd()
    {
        var apps = Feed.gamesData;
        var entry = iconIndex >= 0 && iconIndex < apps.Count ? apps[iconIndex] : null;
        if (entry is { appIcon: { } icon } && !string.IsNullOrEmpty(entry.appLink) && iconImage is not null)
        {
            appLink = entry.appLink;
            iconImage.Sprite = Sprite.FromTexture(TextureOf(icon, entry.appName));
            HandleIcon(true);
        }
        else
        {
            HandleIcon(false);
        }
    }

    /// <summary>Shows (true) or hides (false) the icon ad: the button's taps, the image's drawing, the container.</summary>
    public void HandleIcon(bool isTrue)
    {
        if (iconBtn is not null)
            iconBtn.Interactable = isTrue;
        if (iconImage is not null)
            iconImage.Enabled = isTrue;
        adIcon?.SetActive(isTrue);
    }

    /// <summary>The texture of <paramref name="icon"/>, made once per picture; the one it replaces is freed.</summary>
    private Texture TextureOf(RgbaImage icon, string? appName)
    {
        if (_texture is not null && _picture == icon)
            return _texture;
        if (_texture is not null)
            ReleaseOwned(_texture);
        _picture = icon;
        _texture = Own(Runtime.Graphics.CreateTexture($"promo/{appName}", icon));
        return _texture;
    }
}
