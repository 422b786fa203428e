namespace Wyrmhold.Engine;

/// <summary>The main source of rewarded videos, which passes requests on to further networks.</summary>
public interface IAdService
{
    /// <summary>Starts the service and its networks, then reports on each of them.</summary>
    void Initialize(Action<IReadOnlyList<(string Name, string Description, string State)>> ready);

    /// <summary>Tells the further networks whether the player consents to the use of personal data.</summary>
    void SetConsent(bool consent);

    IRewardedAd CreateRewardedAd(string adUnit);

    void ShowTestScreen();
}
