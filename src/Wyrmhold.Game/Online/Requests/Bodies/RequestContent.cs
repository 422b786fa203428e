namespace Corvane.Wyrmhold.API;

/// <summary>The body of an action without parameters.</summary>
public sealed class RequestContent(string method) : RequestContentBase<EmptyParam>(method);

/// <summary>The body of an action with parameters.</summary>
public sealed class RequestContent<T>(string method, T parameters) : RequestContentBase<T>(method)
{
    public T @params = parameters;
}
