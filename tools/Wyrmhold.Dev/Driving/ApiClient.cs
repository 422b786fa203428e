using Corvane.Wyrmhold;

namespace Wyrmhold.Dev;

/// <summary>Sends a server the actions of one account, from any thread and with no game running.</summary>
public sealed class ApiClient(string apiAddress, string accountId = "") : IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public string AccountId { get; private set; } = accountId;

    public void CreateAccount() => AccountId = Send("createUser", [])["id"].AsString();

    /// <summary>Returns the reply. Throws <see cref="HttpRequestException"/> for a refusal or a lost connection.</summary>
    public JsonObject Send(string method, JsonObject parameters)
    {
        parameters["id"] = AccountId;
        var body = Json.Write(new JsonObject { ["method"] = method, ["params"] = parameters });
        using var request = new HttpRequestMessage(HttpMethod.Post, apiAddress) { Content = new StringContent(body) };
        using var response = http.Send(request).EnsureSuccessStatusCode();
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return Json.Parse(reader.ReadToEnd()).RequireObject();
    }

    public void Dispose() => http.Dispose();
}
