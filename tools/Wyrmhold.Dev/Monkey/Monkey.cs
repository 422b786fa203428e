namespace Wyrmhold.Dev;

/// <summary>Plays at random to find errors, dead ends, debts and broken screens. The same seed does the same again.</summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    const int StepsBetweenWalksHome = 500;

    /// <summary>With outages, one step in so many takes the server down.</summary>
    const int OutageOdds = 150;

    /// <summary>Controls that lead to a battle or spend something. Among all the others they would seldom get their turn.</summary>
    static readonly string[] Temptations = ["campaign", "play", "endless", "dungeon", "scavenge", "upgrade", "draw", "use", "ok"];

    /// <summary>Roads to the screens and popups that lie deep, which random taps would reach only now and then.</summary>
    static readonly string[] Depths =
    [
        "chest", "card", "avatar", "inventory", "achievement", "shop", "setting", "event", "team", "evolve", "slot", "character",
        "item", "material", "info", "language", "graphic", "notification", "edit", "banner", "book", "stage", "personalItem",
    ];

    /// <summary>In a hundred, how often the back key is pressed while a popup or a reveal is open.</summary>
    const int BackOverPopupOdds = 20;

    readonly Wholeness wholeness = new();

    static TUTORIAL_STEP TutorialStep => Core.userPrefs.tutorialData.tutorialStep;

    readonly Random dice = new(seed);

    // Apart from the dice, so that a run with outages takes the same steps as one without until the first.
    readonly Random outages = new(~seed);
    int outageStepsLeft;

    /// <summary>Hears what each step did.</summary>
    public Action<string>? Told { get; init; }

    /// <summary>Takes the server down now and then, for a few dozen steps.</summary>
    public bool HasOutages { get; init; }

    /// <summary>Odd seeds are new players, even ones have everything.</summary>
    public static DriverOptions OptionsFor(int seed) => new() { Seed = seed, Profile = seed % 2 == 1 ? Profile.New : Profile.Veteran };

    /// <summary>Takes the steps, and finds its way back to the main screen now and then and at the end.</summary>
    public void Run(int steps)
    {
        var step = 0;
        try
        {
            while (step++ < steps)
            {
                Told?.Invoke($"{step} [{Scenes.Active} {game.ScreenName} {game.PopupName}] {TutorialStep}");
                if (IsFighting && dice.Next(10) > 0) ActInBattle();
                else if (IsSomethingOpen && dice.Next(100) < BackOverPopupOdds) Do("key", Key.Back, game.PressKey);
                else Act();
                game.Step(dice.Next(12));
                if (Device.QuitRequested) Restart(TimeSpan.Zero);
                wholeness.Look();
                CheckBalances();
                ChangeServer();
                if (step % StepsBetweenWalksHome == 0 || step == steps)
                {
                    EndOutage();
                    WayHome.Walk(game, dice);
                    wholeness.Forget();
                }
            }
        }
        catch (DriverException failure)
        {
            throw new DriverException($"{failure.Message}\nreplay: ./dev monkey --seed {seed} --steps {step}{(HasOutages ? " --outages" : "")} --trace");
        }
    }

    static void CheckBalances()
    {
        var (save, player) = (Core.userPrefs, Core.userPrefs.playerData);
        if (Math.Min(Math.Min(player.Coin, player.Gem), Math.Min(player.Energy, player.orbCount)) < 0)
            throw new DriverException($"A debt: {player.Coin} coins, {player.Gem} gems, {player.Energy} energy, {player.orbCount} orbs.");
        foreach (var (id, item) in save.inventroyData.Items)
            if (item.count < 0) throw new DriverException($"A debt: {item.count} of {id}.");
    }

    void Act()
    {
        switch (dice.Next(100))
        {
            case < 16: PressOneOf(Tempting(Temptations)); break;
            case < 28: PressOneOf(Tempting(Depths)); break;
            case < 58: PressOneOf([.. HitTest.Tappable()]); break;
            case < 72: Do("tap", Somewhere(), game.Tap); break;
            case < 79: Do("drag", (From: Somewhere(), To: Somewhere()), path => game.Drag(path.From, path.To)); break;
            case < 82: Do("wheel", (At: Somewhere(), By: dice.Next(-4, 5)), turn => game.Wheel(turn.At, turn.By)); break;
            case < 90: Do("key", Key.Back, game.PressKey); break;
            case < 92: TypeSomething(); break;
            case < 98: Do("wait", dice.Next(1, 5), seconds => game.Wait(seconds)); break;
            default: GoAway(TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 5))); break;
        }
    }

    /// <summary>A popup, or a reward being shown, which the back key must treat with care.</summary>
    static bool IsSomethingOpen =>
        Core.ui is { IsRunning: true } menu
        && (menu.popupController.isPopupExising || Scenes.FindAll<UIOpenDraw>().Any(reveal => reveal.Object.ActiveInHierarchy)
            || Scenes.FindAll<UIChestOpen>().Any(reveal => reveal.Object.ActiveInHierarchy));

    static List<(Control Control, Vector2 Point)> Tempting(string[] names)
    {
        var controls = HitTest.Tappable().ToList();
        var tempting = controls.FindAll(found => ControlNames.IsAnyOf(found.Control, names));
        return tempting.Count > 0 ? tempting : controls;
    }

    void TypeSomething() => Do("type", "Åsa \"<b>{0}\\ 龍"[dice.Next(8)..], game.Type);

    void GoAway(TimeSpan away)
    {
        wholeness.Forget();
        if (dice.Next(8) == 0) Do("restart", away, Restart);
        else Do("minimise", away, game.Minimise);
    }

    // A new start brings the embedded server up with it.
    void Restart(TimeSpan away)
    {
        game.Restart(away);
        outageStepsLeft = 0;
        wholeness.Forget();
    }

    void ChangeServer()
    {
        if (!HasOutages) return;
        if (outageStepsLeft > 0)
        {
            if (--outageStepsLeft == 0) Do("server", "up", _ => game.SetServerRunning(true));
        }
        else if (outages.Next(OutageOdds) == 0)
        {
            outageStepsLeft = outages.Next(5, 60);
            Do("server", "down", _ => game.SetServerRunning(false));
        }
    }

    void EndOutage()
    {
        if (outageStepsLeft == 0) return;
        outageStepsLeft = 0;
        Do("server", "up", _ => game.SetServerRunning(true));
    }

    void PressOneOf(List<(Control Control, Vector2 Point)> controls)
    {
        if (controls.Count == 0) return;

        var (control, point) = controls[dice.Next(controls.Count)];
        switch (dice.Next(12))
        {
            case 0: Do("hold", control.Object.Path, _ => game.Hold(point, 0.8f)); break;
            case 1: Do("drag", control.Object.Path, _ => game.Drag(point, Somewhere())); break;
            case 2 or 3: Do("tap twice", control.Object.Path, _ => TapTwice(point)); break;
            default: Do("tap", control.Object.Path, _ => game.Tap(point)); break;
        }
        if (control is TextField) TypeSomething();
    }

    void TapTwice(Vector2 point)
    {
        game.Tap(point);
        game.Tap(point);
    }

    void Do<T>(string what, T detail, Action<T> action)
    {
        Told?.Invoke($"  {what} {detail}");
        action(detail);
    }

    Vector2 Somewhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Area.Size;
}
