namespace DressDuel.Game.Ads;

/// <summary>Whether the ad manager uses the networks' public test ids or the live ids as authored.</summary>
public enum AdsType
{
    TestAds = 0,
    LiveAds = 1,
}

/// <summary>
/// The order in which networks are tried for one ad format. The value names are also the strings
/// the remote feed uses, matched exactly.
/// </summary>
public enum AdSequence
{
    None = 0,
    Admob = 1,
    Applovin = 2,
    Unity = 3,
    Admob_Unity = 4,
    Unity_Admob = 5,
    Admob_Applovin = 6,
    Applovin_Admob = 7,
    Applovin_Unity = 8,
    Admob_Applovin_Unity = 9,
    Admob_Unity_Applovin = 10,
    Applovin_Admob_Unity = 11,
}
