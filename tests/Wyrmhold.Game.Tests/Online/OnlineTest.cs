namespace Wyrmhold.Game.Tests;

/// <summary>A world whose server is a <see cref="ScriptedServer"/>.</summary>
public abstract class OnlineTest : GameTest
{
    protected OnlineTest()
    {
        Core.config.UseServer(Remote.Address);
        Http.TimeoutScale = 10;

        // The tests switch the start-up screen on themselves, so the title screen stays off.
        var roots = Scenes.Build(SceneNames.Loading);
        foreach (var screen in roots.SelectMany(root => root.GetAllInChildren<BaseFragment>(includeInactive: true)))
            screen.SetActive(false);
        Scenes.Register(SceneNames.Loading, () => roots.Select(root => Template.Copy(root)));
    }

    protected ScriptedServer Remote { get; } = new();

    protected static string? PopupText =>
        (Core.ui.popupController.existingPopupFlows.LastOrDefault()?.popup as UIPopup_Info)?.messageText.text;

    public override void Dispose()
    {
        Remote.Dispose();
        base.Dispose();
    }

    /// <summary>Opens the start-up scene and returns its screen, which is still switched off.</summary>
    protected static UIFragment_DLC OpenStartUpScene()
    {
        Scenes.Load(SceneNames.Loading);
        Step();
        return Scenes.FindAll<UIFragment_DLC>(includeInactive: true).Single();
    }

    protected static void ConfirmPopup()
    {
        Until(() => Core.ui.popupController.isPopupInteractive);
        var point = HitTest.Tappable().First(found => found.Control.Get<UIButton>()?.eventName == "ok").Point;
        Controls.Press(point);
        Exchange();
        Controls.Release(point);
        Exchange(Time.DefaultFrameRate);
    }

    /// <summary>Runs frames, each after every request in flight has had its answer.</summary>
    protected static void Exchange(int frames = 2)
    {
        for (var i = 0; i < frames; i++)
        {
            Http.WaitForAnswers();
            Step();
        }
    }

    protected static void Until(Func<bool> condition)
    {
        for (var frame = 0; frame < 600 && !condition(); frame++)
            Exchange(1);
        Assert.True(condition(), "Waited in vain.");
    }
}
