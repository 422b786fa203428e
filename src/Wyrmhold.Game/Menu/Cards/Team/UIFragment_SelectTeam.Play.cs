/*
 * Takes the play button from its checks to the loading of the battle. Play chooses the way by
 * mode; where a price is due, Pay sends a request that is answered through OnPaid or OnUnpaid, and
 * UpdateGameplayData then hands over the team and loads. isClickPlay is set by Pay and
 * UpdateGameplayData and cleared only by OnUnpaid, so further clicks do nothing in between.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// Paying for a battle, and starting it.
public sealed partial class UIFragment_SelectTeam
{
    /// <summary>A battle is being paid for or loaded.</summary>
    bool isClickPlay;

    void Play()
    {
        if (isClickPlay)
            return;

        if (!Team.Any())
        {
            Notify("g013");
        }
        else if (Mode == PLAY_MODE.ENDLESS)
        {
            Pay(new Endless(OnPaid, OnUnpaid));
        }
        else if (Mode == PLAY_MODE.DAILY_DUNGEON)
        {
            // The dungeon screen has taken the price already.
            UpdateGameplayData();
            Core.userPrefs.dailyDungeonData.RandomDungeonRewards();
        }
        else
        {
            PlayStage();
        }
    }

    void PlayStage()
    {
        // Energy is checked first in either case, but only the tutorial sends a request before
        // loading.
        if (!Player.HaveEnergy(Core.gameData.stageEnergy))
            UIPopup_NoEnergy.OfferItemOrRegret();
        else if (Player.isTutorial)
            Pay(new Classic(Core.gameData.selectMap, OnPaid, OnUnpaid));
        else
            UpdateGameplayData();
    }

    void Pay(StartAction payment)
    {
        isClickPlay = true;
        Core.ui.ShowNetworkLoading();
        payment.Request();
    }

    void OnPaid(string state)
    {
        // Any state other than "success" frees the button for another try.
        if (state == "success")
            UpdateGameplayData();
        else
            OnUnpaid();
    }

    void OnUnpaid() => isClickPlay = false;

    void UpdateGameplayData()
    {
        isClickPlay = true;
        if (Mode != PLAY_MODE.ENDLESS)
            Player.AddPlay();

        BattleLauncher.HandOver(Team.Select(slot => slot.Key));
        BattleLauncher.Load(SwitchToWayBack);
    }

    /// <summary>Puts the screen that the player comes back to behind the battle.</summary>
    void SwitchToWayBack()
    {
        if (Mode == PLAY_MODE.CLASSIC && !Player.isTutorial)
        {
            var main = new UIFragmentParam(FragmentID.MAIN);
            main.AddParam("tutorial", true);
            fragmentController.PlayTransition(main);
            return;
        }

        // A story battle gets here only during the tutorial, and then returns to the stage screen.
        var wayBack = Mode == PLAY_MODE.DAILY_DUNGEON
            ? DungeonPage()
            : new(Mode == PLAY_MODE.ENDLESS ? FragmentID.ENDLESS : FragmentID.STAGE);
        wayBack.AddParam("isBattle", true);
        Core.ui.SwitchFragment(wayBack);
    }
}
