/*
 * Builds the menu's scenes, which start from one shared skeleton of canvases and layers. Register
 * ties a builder to each scene name; MenuRoot makes the skeleton, and the scene builders then hang
 * their content on layers that they reach through root.fragmentController. That field is filled
 * while MenuRoot runs, so the root has to be built first.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The scenes of the menu. Each has a whole menu root of its own.</summary>
sealed class MenuScenes : IContentModule
{
    public void Register()
    {
        Scenes.Register(SceneNames.Loading, LoadingScene);
        Scenes.Register(SceneNames.Menu, MenuScene);
        // Only the bare root: the layers are there, but no screen or camp is put into them.
        Scenes.Register(SceneNames.FirstDraw, () => [MenuRoot().Object]);
    }

    static IEnumerable<SceneObject> LoadingScene()
    {
        var root = MenuRoot();
        var startUp = BusyScreens.StartUp().Hidden();
        // The start-up screen goes in hidden, and the title screen is handed the same instance, so
        // both must belong to this one tree.
        root.fragmentController.contentLayer.With(startUp, TitleScreen.Build(startUp));
        return [root.Object];
    }

    static IEnumerable<SceneObject> MenuScene()
    {
        var root = MenuRoot();

        // Inside the root, so that it is hidden with the menu, and switched off until the main screen asks for it.
        var camp = root.fragmentController.uiSceneObj = Camp.Build(root.fragmentController);
        camp.SetActive(false);
        camp.Transform.SetParent(root.Transform);
        return [root.Object];
    }

    static UISystem MenuRoot() => Node<UISystem>("Menu", root =>
    [
        ScreenController(root).As(out root.fragmentController),
        PopupController().As(out root.popupController),
        ScreenCanvas("Tap effects", CanvasOrder.TapEffects).As(out root.tapLayer),
    ]).Fill();

    /// <summary>
    /// Takes the root as well, because the motes lie in the background canvas here while their
    /// field, chestBgParticleObj, is on UISystem.
    /// </summary>
    static UIFragmentController ScreenController(UISystem root) => Node<UIFragmentController>("Screens", screens =>
    [
        ScreenCanvas(
            "Background",
            CanvasOrder.MenuBackground,
            Wallpaper().As(out screens.backgroundImage),
            MenuEffects.Motes().Hidden().As(out root.chestBgParticleObj)).As(out screens.bgCanvas),
        ScreenCanvas(
            "Content",
            CanvasOrder.Screens,
            Layer("Staging").Faded(0).As(out screens.stagingLayer),
            Layer("Shown").As(out screens.contentLayer)).As(out screens.contentCanvas),
        ScreenCanvas("Transition", CanvasOrder.Transition, MenuEffects.Transition().Hidden().As(out screens.uiTransition)),
        ScreenCanvas("Loading", CanvasOrder.Loading).As(out screens.loadingLayer),
    ]).Fill();

    /// <summary>
    /// The layers are listed from back to front. The dim stands between the overlapped popups and
    /// the others, so it darkens the former and leaves the latter clear; it starts disabled, as no
    /// popup is open yet.
    /// </summary>
    static UIPopupController PopupController() => Node<UIPopupController>("Popups", popups =>
    [
        Layer("Overlapped").As(out popups.overlayLayer),
        Dim(0).Set(dim => dim.Enabled = false).As(out popups.dimLayerImage),
        Layer("Returned").As(out popups.popupLayer),
        Layer("Opened").As(out popups.stagingLayer),
    ]).Fill().Having(new Canvas { SortOrder = CanvasOrder.Popups });
}
