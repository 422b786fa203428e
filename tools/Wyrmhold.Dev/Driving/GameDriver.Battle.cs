namespace Wyrmhold.Dev;

// Getting into a battle, and the gestures of one.
public sealed partial class GameDriver
{
    const string DeclineRoulette = "Roulette/No thanks";
    const string StartButton = "btn-start/Button";

    /// <summary>Whether a battle's opening is over, so that the player has the field.</summary>
    public bool IsBattleOpen => GameplayOpeningHandler.instance is { Enabled: false };

    public static Vector2 ScreenPointOf(Vector3 place) => Camera.Main!.WorldToScreen(place).XY;

    /// <summary>Starts the game, by default a beginner's, and takes it through the opening of a battle.</summary>
    public static GameDriver InBattle(BattleOrder order, DriverOptions? options = null)
    {
        var game = Start(options ?? new DriverOptions { Profile = Profile.Beginner });
        game.LoadBattle(order);
        game.AwaitOpening();
        return game;
    }

    /// <summary>A battle about to load in a game without start-up and menus, which is the fastest way into one.</summary>
    public static GameDriver BeforeLoneBattle(BattleOrder order, DriverOptions options)
    {
        var game = Empty(options);
        game.MountBundles();
        order.HandOver();
        Scenes.Load(order.SceneName);
        return game;
    }

    /// <summary>Waits for the menus, and loads a battle over them as they would, but free of charge.</summary>
    public void LoadBattle(BattleOrder order)
    {
        Until(() => ScreenName is not null, "the menus");
        Settle();
        order.HandOver();
        var load = Scenes.Load(order.SceneName, LoadMode.Additive);
        Until(() => load.IsDone, "the battle's scene");
        Scenes.Active = Scenes.Named(order.SceneName)!;
        Core.SetActive(false, Core.ui.fragmentController.currentFragment);
        Step();
    }

    /// <summary>Sits the opening out, and turns the roulette down if it is offered.</summary>
    public void AwaitOpening()
    {
        Until(() => IsBattleOpen, "the end of the opening");
        if (RouletteHandler.instance is { IsRunning: true }) Tap(DeclineRoulette);
        Step();
    }

    /// <summary>Sits the opening out, spins the roulette whether it was drawn or not, and waits for it to close.</summary>
    public void WinRoulette()
    {
        Until(() => IsBattleOpen, "the end of the opening");
        if (RouletteHandler.instance is null) OfferRoulette();
        SpinRoulette();
        Until(() => RouletteHandler.instance is { IsRunning: false }, "the roulette to close");
    }

    /// <summary>Brings the roulette up, whatever the opening drew.</summary>
    public void OfferRoulette()
    {
        GameplayOpeningHandler.instance!.roulette!.SetActive(true);
        LevelManager.instance.AddRouletteListener();
        Wait(PressSeconds);
    }

    /// <summary>Watches the roulette's video, and returns the id of the prize once the wheel has stopped.</summary>
    public string SpinRoulette()
    {
        string? prize = null;
        RouletteHandler.instance!.applyResult += won => prize = won;
        Tap("Roulette/Spin");
        Until(() => prize is not null, "the wheel to stop");
        return prize!;
    }

    public void StartWaves() => Tap(StartButton);

    /// <summary>Taps the field where a place of the world is seen.</summary>
    public void TapField(Vector3 place) => Tap(ScreenPointOf(place));

    public void AwaitCamera()
    {
        const float GlideSeconds = 0.3f;
        TryUntil(() => Camera.Main?.Get<CameraRig>() is not { isCameraMoving: true }, SettleSeconds);
        Wait(GlideSeconds);
    }

    /// <summary>Where a card of the bar can be pressed; none while it is locked, cooling down or too dear.</summary>
    public static Vector2? PlaceOfCard(string id) =>
        BattleHands.Cards.FirstOrDefault(card => card.tower.towerID == id) is { buyButton.IsUsable: true } found
            ? HitTest.PlaceToPress(found.buyButton.Object)
            : null;

    /// <summary>Drags a card from the bar onto something on the field.</summary>
    public void PlayCard(string id, Transform target) => PlayCard(id, () => target.Position);

    public void PlayCard(string id, Func<Vector3> place) =>
        DragCard(PlaceOfCard(id) ?? throw new DriverException($"The card {id} cannot be played now."), place);

    // Picking a card up makes the camera draw back, so the finger keeps following its aim until the view is still.
    void DragCard(Vector2 from, Func<Vector3> place, Action? beforeLifting = null)
    {
        const int FollowFrames = 16;
        Controls.Press(from);
        Step(PressFrames);
        for (var frame = 1; frame <= DragFrames + FollowFrames; frame++)
        {
            Controls.Move(Vector2.Lerp(from, ScreenPointOf(place()), Maths.Clamp01(frame / (float)DragFrames)));
            Step();
        }

        beforeLifting?.Invoke();
        Controls.Release(Controls.PointerPosition);
        Step(PressFrames);
    }
}
