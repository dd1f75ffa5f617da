using DressDuel.Engine.Core;
using DressDuel.Engine.Json;

namespace DressDuel.Game.Promo;

/// <summary>
/// What the remote feed has delivered in this run: the promoted apps and the ad switches. Every
/// run starts from the defaults; each feed document is read into the one record in place, and
/// only the cross-promotion manager writes it.
/// </summary>
public sealed class GamesInfo : IJsonRoot
{
    /// <summary>The promoted apps; an app's position is its number (icon ad n shows entry n).</summary>
    public List<GamesData> gamesData;

    public AdsData adsData;

    public GamesInfo()
    {
        gamesData = [];
        adsData = new AdsData();
    }

    public GamesInfo(List<GamesData> _gamesData, AdsData _adsData)
        : this()
    {
        gamesData = _gamesData;
        adsData = _adsData;
    }

    static void IJsonRoot.DeclareParts(JsonRecordTypes parts) => parts.Add<GamesData>().Add<AdsData>();

    /// <summary>The running game's record: a view over the current runtime's, which the game's set-up registers.</summary>
    public static GamesInfo Instance => Runtime.Current.Services.Get<GamesInfo>();
}
