using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// From the play button to the battle.
public sealed partial class UIFragment_NewBook
{
    /// <summary>False from a request to play until it has failed or the battle is over.</summary>
    bool canPlay = true;

    void Play()
    {
        if (!Player.HaveEnergy(Choice.stageEnergy))
            UIPopup_NoEnergy.OfferEnergy();
        else if (Player.GetTeam().Count == 0)
            Core.ui.popup.ShowMessage(Translate.T("g013"));
        else if (canPlay)
            PayAndStart();
    }

    void PayAndStart()
    {
        canPlay = false;
        if (!Player.isTutorial)
        {
            // The lessons cost no energy.
            Tutorial.SetHandActive(false);
            UpdateGameplayData();
            return;
        }

        Core.ui.ShowNetworkLoading();
        new Classic(Choice.selectMap, OnAnswered, () => canPlay = true).Request();
    }

    void OnAnswered(string state)
    {
        if (state == "success")
            UpdateGameplayData();
        else
            canPlay = true;
    }

    void UpdateGameplayData()
    {
        Player.AddPlay();
        var team = Player.GetTeam().Values.Select(card => card.AsDictionary()!);
        BattleLauncher.HandOver(team.Select(card => new CardKey(card["id"].AsString(), card["grade"].AsString())));
        if (Player.isTutorial)
        {
            BattleLauncher.Load(returnTo: () => this);
            return;
        }

        // The tutorial goes on from the main screen.
        var main = new UIFragmentParam(FragmentID.MAIN);
        main.AddParam("tutorial", true);
        var screens = fragmentController;
        BattleLauncher.Load(() => screens.PlayTransition(main), () => screens.GetCurrentFragementFlow()?.fragment);
    }
}
