namespace Wyrmhold.Engine;

/// <summary>Hears from an <see cref="ISupportDesk"/>.</summary>
public interface ISupportListener
{
    void OnMetaDataWanted();

    void OnAuthenticationFailed(string userId, string reason);

    /// <summary>News that needs no answer: a visit began, a count arrived, a survey was filled in.</summary>
    void OnNotice(string notice, string detail);
}
