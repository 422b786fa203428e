namespace Wyrmhold.Engine;

/// <summary>In-game player support: questions and answers, and a conversation with the staff.</summary>
public interface ISupportDesk
{
    void Install(string apiKey, string domain, string appId);

    void Register(ISupportListener listener);

    void RequestUnreadCount();

    void LogIn(string userId, string email);

    void SetLanguage(string code);

    void SetMetaData(IReadOnlyDictionary<string, object?> data);

    void ShowFaq();

    void ShowConversation();
}
