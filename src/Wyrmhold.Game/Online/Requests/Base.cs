using Server;

namespace Corvane.Wyrmhold.API;

/// <summary>
/// One exchange with the game server. Exactly one of its handlers runs, unless the account is banned or the action is
/// <see cref="IsSentUntilDelivered"/>.
/// </summary>
public abstract class Base
{
    static long sent;

    /// <summary>Counts the sends of the run, so that a late reply can tell that a later one has overtaken it.</summary>
    internal long SendOrder { get; private set; }

    internal void MarkSent() => SendOrder = ++sent;

    /// <summary>Sent as "method", and echoed by the reply.</summary>
    public abstract string GetRequestAction();

    /// <summary>The whole body of the request.</summary>
    public abstract string GetRequestContentJson();

    /// <summary>Sends the action before returning. If its scene is unloaded before the reply, no handler runs.</summary>
    public virtual void Request() => API.Request.Create(this);

    public abstract void OnResponseSuccess(JsonObject reply);

    public abstract void OnResponseError(Error error);

    /// <summary>The remote configuration demands a newer version of the game.</summary>
    public virtual void OnAppUpdate(string url)
    {
    }

    /// <summary>False for an action that fails without a popup.</summary>
    public virtual bool CanShowError() => true;

    /// <summary>
    /// True for an action whose outcome the player has been shown already. When no connection can be made, it fails, but
    /// is sent again every little while, and its success handler runs too once it arrives.
    /// </summary>
    public virtual bool IsSentUntilDelivered => false;
}
