namespace Corvane.Wyrmhold.UI;

/// <summary>Gives a control a web address to bind to.</summary>
public sealed class UrlOpen : Component
{
    public void OpenUrl(string url) => Device.OpenAddress(url);
}
