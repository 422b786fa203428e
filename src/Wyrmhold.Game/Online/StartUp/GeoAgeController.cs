using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.Online;

/// <summary>Finds the player's country, and tells whether a birth year is under that country's age limit.</summary>
public sealed class GeoAgeController : Singleton<GeoAgeController>
{
    public const string CountryKey = "x-appengine-country";

    /// <summary>A routine for the caller to run. A reply that reaches <paramref name="success"/> names a country.</summary>
    public IEnumerator RequestGeo(Action<JsonObject> success, Action failure)
    {
        var call = Http.Get(Core.config.geoPath, Request.Timeout);
        yield return call;
        if (!call.HasFailed && Request.ObjectIn(call) is { } reply && reply.GetValueOrDefault(CountryKey) is string)
            success(reply);
        else
            failure();
    }

    public AgeSetting? GetAgeSetting() => Core.coreSetting.settings.Find(table => table.IsMatch("age")) as AgeSetting;

    /// <summary>This year's birthday is taken as still to come.</summary>
    public int GetAge(int selectYear) => Clock.Now.Year - selectYear - 1;

    /// <summary>Whether the player counts as a child.</summary>
    public bool isMatchAge(string? country, int selectYear)
    {
        var age = GetAge(selectYear);
        return AgeLimitOf(country) is { } limit ? age < limit : string.IsNullOrEmpty(country) && age < 0;
    }

    /// <summary>Null for a country that has no limit.</summary>
    public int? AgeLimitOf(string? country) =>
        GetAgeSetting() is { } table && table.AgeDict.TryGetValue(country ?? "", out var limit) ? limit : null;
}
