namespace Server;

/// <summary>A call of the older protocol, which is answered with a <typeparamref name="ResultT"/>.</summary>
public abstract class Request<ResultT>(string api, string action) where ResultT : Result
{
    public string api = api;
    public string action = action;
    public long call;
}
