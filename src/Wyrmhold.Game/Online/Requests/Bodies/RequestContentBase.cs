namespace Corvane.Wyrmhold.API;

/// <summary>The start of every request body; <typeparamref name="T"/> is the record of its parameters.</summary>
public abstract class RequestContentBase<T>(string method)
{
    public string method = method;
}
