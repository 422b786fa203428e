/*
 * Builds the battle's HUD as one tree and wires its buttons. Build makes the controls first, then
 * the result screens, then the pause menu that needs them, and only then binds the clicks, since
 * the handlers reach across these parts. HudParts hands the caller the root and the pieces it may
 * have to switch, two of which start hidden. AddGameUI stands apart and puts tower selection and
 * the range display on the camera.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>
/// The battle's screen: counters and small buttons along the top, the cards and the wave button along the bottom.
/// </summary>
public static class BattleHud
{
    const float Margin = 16;

    /// <summary>Gives a battle camera the HUD's state machine and its range display.</summary>
    public static GameUI AddGameUI(SceneObject camera) => camera.Add(new GameUI
    {
        towerSelectionLayer = LayerMask.Of(BattleLayers.Towers),
        ghostWorldPlacementMask = LayerMask.Of(BattleLayers.Ground),
        radiusVisualizerController = new SceneObject("Ranges", camera.Transform).Add(new RadiusVisualizerController
        {
            radiusVisualizerTemplate = Resources.Require<SceneObject>(FieldMarks.RangePath),
            radiusVisualizerHeight = 0.06f,
        }),
    });

    public static HudParts Build()
    {
        var cards = CardBar.Build();
        var speed = SpeedButton();
        var pause = RoundButton("Pause", Tone.Quiet, Icons.Pause);
        var start = WaveButton("Button", Tone.Primary, Icons.Swords, "battle.start");
        var callEarly = WaveButton("Call wave", Tone.Gold, Icons.Flag, "battle.callWave");
        // Both wave buttons share this corner, so only one holder should show at a time: the
        // second starts hidden, and pressing start hides the first.
        var startHolder = Holder("btn-start", start).At(Align.BottomRight, Margin, Margin);
        var callEarlyHolder = Holder("btn-call", callEarly).At(Align.BottomRight, Margin, Margin).Hidden();
        var controls = ScreenCanvas(
            "Controls", ControlsOrder,
            Counters().At(Align.TopLeft, Margin + 10, Margin),
            speed.At(Align.TopRight, Margin + 68, 10),
            Holder("btn-pause", pause).At(Align.TopRight, Margin, 10),
            cards.At(Align.Bottom, 0, Margin),
            startHolder,
            callEarlyHolder);

        var results = ResultScreens.Build();
        var menu = PauseMenu.Build(results);
        (menu.startButton, menu.callEarlyButton, menu.pauseButton) = (start, callEarly, pause);
        // SpeedButton returns the controller, so the button is fetched from the object they share.
        menu.speedUpButton = speed.Object.Require<Button>();
        // Only the controls are listed. The result screens hang under the same root, so hiding the
        // root would hide them too.
        results.objectsNeedToBeHidden = [controls.Object];

        pause.Calls(menu, static it => it.Pause());
        // The manager is looked up at the click, not while building, and if it is missing or of
        // another type the click does nothing. The cards only fill the target that Calls takes.
        callEarly.Calls(cards, static _ => (WaveManager.instance as CustomWaveManager)?.StartWaveEarly());
        start.Calls(startHolder.Object, static it => it.SetActive(false))
            .Calls(cards, static it => it.StartWaveButtonPressed())
            .Calls(speed, static it => it.ApplyTimeScale(true));

        var deselecter = Deselecter();
        var root = new SceneObject("HUD");
        // The inner Add runs first, so the handler already has its source when it joins the root.
        root.Add(new GameplayUISoundHandler { audioSource = root.Add<AudioSource>() });
        root.Transform.With(deselecter, controls, TowerPanels.Selling(), menu, results);
        return new HudParts(root, controls.Object, deselecter.Object, startHolder.Object, callEarlyHolder.Object, callEarly,
            speed);
    }

    /// <summary>
    /// Counter knows its type only as a Component, so each call passes a lambda that sets the
    /// display of its own type.
    /// </summary>
    static RowLayout Counters() => Row(
        Counter<PlayerBaseHealth>("Hearts", Icons.Heart, 96, (counter, text) => counter.display = text),
        Counter<CurrencyUI>("MP", Icons.Mp, 128, (counter, text) => counter.display = text),
        Counter<CustomWaveUI>("Waves", Icons.Flag, 116, (counter, text) => counter.display = text),
        Counter<CustomGemUI>("Gems", Icons.Gem, 128, (counter, text) => counter.display = text)).Gap(22);

    static T Counter<T>(string name, Sprite icon, float width, Action<T, UIText> connect)
        where T : Component, new()
    {
        var amount = Blank(24);
        var counter = Pill(Icon(icon, 48).Named("icon"), amount).Named(name).Sized(width, 40).Object.Add<T>();
        connect(counter, amount);
        return counter;
    }

    // The tutorials' arrow is aimed from a button's pivot.
    static Button WaveButton(string name, Tone tone, Sprite icon, string labelKey) =>
        PushButton(name, tone, Icon(icon, 40), Phrase(labelKey, 24)).Sized(184, 72).Pivoted(Align.Right).Shining();

    static TimeScaleController SpeedButton()
    {
        var icon = Node("Icon").Sized(38).At(0, 2).Object.Add<RawPicture>();
        var button = PictureButton("Speed", Skin.RoundButton(Tone.Quiet), icon).Sized(56).Shadowed(3);
        // The controller has to sit on the button's own object, because Build looks for the Button
        // there.
        var speed = button.Object.Add(new TimeScaleController
        {
            btnSpeed = button.Object.Require<Picture>(),
            disableImage = Skin.RoundButton(Tone.Quiet),
            enableImage = Skin.RoundButton(Tone.Info),
            speedImages = [.. HudArt.Speeds],
            speedIcon = icon,
        });
        button.Calls(speed, static it => it.ChangeTimeScale());
        return speed;
    }

    // Behind the cards, which can be picked while a tower is selected.
    static Canvas Deselecter()
    {
        var catcher = Catcher().Fill().Pressable<Button>("Deselect");
        // Hidden at first, because the catcher fills the screen and would take clicks meant for
        // the field. Build passes the canvas object on in HudParts so that it can be shown.
        var canvas = ScreenCanvas("Deselecter", DeselecterOrder, catcher).Hidden();
        catcher.Clicked.Bind(canvas.Object.Add<DeselectTowerHandler>(), static it => it.DeselectTower());
        return canvas;
    }
}
