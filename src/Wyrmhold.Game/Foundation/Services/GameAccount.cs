/*
 * Passes provider and token straight through to the account record in Core.userPrefs and keeps no
 * copy of its own.
 */
namespace Corvane.Wyrmhold;

/// <summary>The login with an outside provider, which the save root holds in memory.</summary>
public sealed class GameAccount
{
    public UserPrefs_Account account => Core.userPrefs.account;

    public string provider => account.provider;

    public string token => account.token;

    public bool hasAccountInfo
    {
        get
        {
            Log.Info(provider);
            return !string.IsNullOrEmpty(provider) && !string.IsNullOrEmpty(token);
        }
    }

    public void Setup(string provider, string token)
    {
        account.provider = provider;
        account.token = token;
        // Changing the record alone does not persist it. ClearAccount comes through here too, so a
        // cleared login is also saved.
        Core.userPrefs.Save();
    }

    public void ClearAccount() => Setup("", "");
}
