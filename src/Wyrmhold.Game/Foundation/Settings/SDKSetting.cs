/*
 * Carries keys, ids and ad units as plain fields without logic; where a service has one value per
 * platform, iOS and Android have separate fields and the reader must pick the right one.
 */
namespace Corvane.Wyrmhold;

/// <summary>How the outside services know this game.</summary>
public sealed class SDKSetting : Settings
{
    public string iosAnalyticsKey = "";
    public string androidAnalyticsKey = "";
    public string iosSecondaryAdsGameId = "";
    public string androidSecondaryAdsGameId = "";
    public string secondaryAdsPlacementId = "";
    public string iosAppID = "";
    public string attributionDevKey = "";
    public string samsungAttributionDevKey = "";
    public string supportSubdomain = "";
    public string supportApplicationId = "";
    public string supportClientId = "";
    /// <summary>
    /// Unlike secondaryAdsPlacementId, these are numbers, so one left unset reads as 0.
    /// </summary>
    public int tertiaryAdsPlacementIdAndroid;
    public int tertiaryAdsPlacementIdIos;
    public string pushApiKey = "";
    public string videoChestAdUnit = "";
    public string buyEnergyAdUnit = "";
    public string rouletteAdUnit = "";
    public string testAdUnit = "";

    /// <summary>Devices that get test ads.</summary>
    public List<string>? testDeviceIds;
}
