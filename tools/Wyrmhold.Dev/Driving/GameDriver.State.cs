using Wyrmhold.Content;

namespace Wyrmhold.Dev;

// What a player would see, and what the save holds.
public sealed partial class GameDriver
{
    /// <summary>The id of the menu screen that is shown and idle, such as "MAIN".</summary>
    public string? ScreenName =>
        Menu?.fragmentController is { isProcessing: false } screens ? $"{screens.GetCurrentFragementFlow()!.fragmentParam.fragmentID}" : null;

    /// <summary>The class and object name of the popup on top.</summary>
    public string? PopupName =>
        Menu?.popupController.existingPopupFlows is [.., var top] ? $"{top.popup.GetType().Name} ({top.popup.Name})" : null;

    public IEnumerable<string> Texts => HitTest.Visible().OfType<Text>().Select(text => text.PlainValue).Where(text => text != "");

    /// <summary>Where the game is, for the message of a failure.</summary>
    public string Whereabouts =>
        $"Scene {Scenes.Active}, screen {ScreenName ?? "none"}, popup {PopupName ?? "none"}; "
        + $"controls: {string.Join(", ", HitTest.Tappable().Select(found => found.Control.Name).Distinct())}.";

    /// <summary>The menus' root, unless it is hidden under a battle.</summary>
    static UISystem? Menu => Core.ui is { IsRunning: true } menu ? menu : null;

    bool IsAtRest =>
        Time.RealTime >= pressEndsAt
        && (Menu is not { fragmentController: var screens, popupController: var popups }
            || ((!screens.isProcessing || screens.currentFragment is null)
                && screens.loadingLayer.ChildCount == 0
                && (!popups.isPopupExising || popups.isPopupInteractive)));

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>A value of the live save by its path, such as "PLAYER_DATA.coin"; a list's entries are numbered from 0.</summary>
    public string? SaveValue(string path)
    {
        var value = path.Split('.').Aggregate(Json.Parse(Json.Write(Core.userPrefs.ToDocument())), (parent, key) => parent switch
        {
            JsonObject members => members.GetValueOrDefault(key),
            JsonList entries when int.TryParse(key, out var index) => entries.ElementAtOrDefault(index),
            _ => null,
        });
        return value is null or string ? (string?)value : Json.Write(value);
    }

    /// <summary>The texts that are visible and the controls that can be pressed, with their names and places.</summary>
    public string Tree()
    {
        Settle();
        var controls = HitTest.Tappable().DistinctBy(found => found.Control.Object).Select(found =>
            $"  {string.Join(" | ", ControlNames.Of(found.Control).Distinct())} at {found.Point.X:0} {found.Point.Y:0} in {found.Control.Transform.Parent?.Name}");
        return string.Join('\n', [
            $"scene {Scenes.Active}, screen {ScreenName ?? "none"}, popup {PopupName ?? "none"}",
            $"texts: {string.Join(" | ", Texts)}",
            "controls:", .. controls]);
    }

    public void Shot(string path) => Photographer.Shoot(path);

    /// <summary>Loads the bundles straight from the package, for a world that does not go through the start-up screen.</summary>
    public void MountBundles()
    {
        foreach (var file in Directory.GetFiles(Package.BundleFolder, "*.zip"))
            Core.cache.AddAssetBundle(Path.GetFileNameWithoutExtension(file), Bundle.Open(file)!);
    }
}
