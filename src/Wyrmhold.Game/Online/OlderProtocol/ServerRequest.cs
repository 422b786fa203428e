/*
 * Turns a request into an HTTP POST, with the api in the address and the whole request as the JSON
 * body, and hands the answer to one of two callbacks. A shared instance remembers its latest call,
 * which is how it keeps to one at a time.
 */
using System.Text;
using Pipeline = Corvane.Wyrmhold.API.Request;

namespace Server;

/// <summary>Posts calls of the older protocol, one at a time.</summary>
public sealed class ServerRequest
{
    const float TimeoutSeconds = 15;

    static ServerRequest? shared;

    HttpCall? underWay;

    /// <summary>
    /// A world reset drops the instance, and with it the memory of a call under way.
    /// </summary>
    static ServerRequest() => World.OnReset(() => shared = null);

    public static ServerRequest GetInstance() => shared ??= new ServerRequest();

    public static ErrorResult GenError() => new() { error = new Error(0, null) };

    /// <summary>A routine for the caller to run. Without a readable answer of status 200 it calls neither callback.</summary>
    public IEnumerator Submit<ResultT>(
        string? url,
        Request<ResultT>? request,
        Credential? credential,
        Action<ResultT>? callback,
        Action<ErrorResult>? errorCallback)
        where ResultT : Result
    {
        // A submission during a running call is dropped, not queued, and its caller hears nothing.
        if (string.IsNullOrEmpty(url) || request is null || underWay is { IsDone: false })
            yield break;

        var call = underWay = new HttpCall($"{url.TrimEnd('/')}/{request.api}")
        {
            Body = Encoding.UTF8.GetBytes(RecordJson.Write(request)),
            Timeout = TimeoutSeconds,
            Headers = { ["content-type"] = Pipeline.JsonContentType },
        };
        if (credential is not null)
            call.Headers["authorization"] = RecordJson.Write(credential);
        yield return call.Send();

        if (call.Status != HttpCall.Ok || Pipeline.ObjectIn(call) is not { } answer)
            yield break;
        // The answer is first read as a plain Result for its success flag, which decides the type
        // of the second reading.
        if (RecordJson.FromValue<Result>(answer).success)
            callback?.Invoke(RecordJson.FromValue<ResultT>(answer));
        else
            errorCallback?.Invoke(RecordJson.FromValue<ErrorResult>(answer));
    }
}
