/*
 * Fetches the remote configuration, takes its feature switches into the cache, and then either
 * announces a newer app version or goes on to the content table. The table comes from the cache if
 * it can, otherwise from a download that the source must accept. Each path ends in one call to a
 * handler of the action: success, error or app update.
 */
using Server;

namespace Corvane.Wyrmhold.API;

// The remote configuration and its content table are plain documents, fetched in place of a POST.
public sealed partial class Request
{
    public IEnumerator DownloadDLCConfig(Base api)
    {
        var call =
            new HttpCall(Core.config.dlcConfigPath) { Timeout = Timeout, Headers = { ["Content-Type"] = JsonContentType } };
        yield return call.Send();
        if (call.HasFailed || ObjectIn(call) is not { } document)
        {
            // Fails without a popup, unlike the content table's faults below, which go through
            // HandleUnknownError and can offer a retry.
            api.OnResponseError(new Error(0, null));
            yield break;
        }

        // Taken before the version check, so the switches apply even when an update is demanded.
        TakeSwitches(document, Core.cache);
        // Only a strictly higher number counts: at version 12, 13 demands an update and 12 goes
        // on.
        if (document.GetValueOrDefault("androidNewAppVersion").AsInt() > Core.config.versionNumber)
            api.OnAppUpdate(document.GetValueOrDefault("androidUrl").AsString());
        else
            yield return GetConfigResultFlow(api, document);
    }

    /// <summary>Completes a configuration with its content table, from the cache or the server, and reports it.</summary>
    public IEnumerator GetConfigResultFlow(Base api, JsonObject callBackParams)
    {
        if (ContentTableSource.In(callBackParams, callBackParams.GetValueOrDefault("isDebugMode") is true) is not { } source)
        {
            HandleUnknownError(api, ContentTableSource.FaultCode, ContentTableSource.MissingMessage);
            yield break;
        }

        if (!source.TakeCached())
        {
            var call = Http.Get(source.Address, Timeout);
            yield return call;
            if (call.Status != HttpCall.Ok)
            {
                HandleUnknownError(api, call.Status, "");
                yield break;
            }
            if (!source.Take(call.Bytes))
            {
                HandleUnknownError(api, ContentTableSource.FaultCode, ContentTableSource.MismatchMessage);
                yield break;
            }
        }
        api.OnResponseSuccess(callBackParams);
    }

    static void TakeSwitches(JsonObject document, GameCache cache)
    {
        // A missing or non-boolean value keeps the cached one.
        cache.isShowFaq = document.GetValueOrDefault("faq") as bool? ?? cache.isShowFaq;
        cache.isShowContact = document.GetValueOrDefault("contact") as bool? ?? cache.isShowContact;
        cache.redeem = document.GetValueOrDefault("redeem") as bool? ?? cache.redeem;
        // Text decides here, and only "false" or "0" turns it off: " FALSE " does, "no" does not.
        cache.rewardedAdsTest =
            document.GetValueOrDefault("rewardedAdsTest").AsString().Trim().ToLowerInvariant() is not ("false" or "0");
    }
}
