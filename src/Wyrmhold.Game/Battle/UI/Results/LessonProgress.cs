using Corvane.Wyrmhold.API;
using static Corvane.Wyrmhold.Enums.TUTORIAL_STEP;

namespace TowerDefense.UI;

/// <summary>What winning or skipping one of the first five stages means to the menu tutorial.</summary>
static class LessonProgress
{
    /// <summary>The stage that gives the player its villain's card and the welcome chest.</summary>
    const int GiftStage = 3;

    static PlayerData Player => Core.userPrefs.playerData;
    static TutorialData Tutorial => Core.userPrefs.tutorialData;

    /// <summary>To be called before the stars are recorded, by which a first win is told from a replay.</summary>
    public static void Win(StageProgress stage)
    {
        if (Tutorial.tutorialStep is TUTORIAL_START or TUTORIAL_1_REWARD_GOT or TUTORIAL_2_REWARD_GOT or TUTORIAL_3_REWARD_GOT
            or TUTORIAL_4_REWARD_GOT or TUTORIAL_3_FREE or TUTORIAL_4_FREE)
        {
            if (stage.Stars == 0)
                Tutorial.SetStageStep(stage.Stage);
            if (Tutorial.tutorialStep == TUTORIAL_3_COMPLETE)
                GrantCard();
        }

        ReportCleared(stage);
        // On every win until it has arrived, so that one failed request does not lose it.
        if (stage is (1, 1, GiftStage))
            ClaimWelcomeChest();
    }

    public static void Skip(StageProgress stage)
    {
        if (Tutorial.tutorialStep == TUTORIAL_3_FREE)
        {
            GrantCard();
            ClaimWelcomeChest();
        }

        Tutorial.tutorialStep = Tutorial.tutorialStep switch
        {
            TUTORIAL_START => TUTORIAL_1_COMPLETE,
            TUTORIAL_1_REWARD_GOT => TUTORIAL_2_COMPLETE,
            TUTORIAL_3_FREE => TUTORIAL_3_COMPLETE,
            TUTORIAL_4_FREE => TUTORIAL_4_COMPLETE,
            TUTORIAL_4_REWARD_GOT => TUTORIAL_5_COMPLETE,
            var other => other,
        };
        stage.RecordSkip();
        new ClassicReward(0, 1, stage.Id, "easy", null, null).Request();
        Player.AddReward(REWARD_TYPE.GEM, StageProgress.GemsOfTier(1));
        ReportCleared(stage);
    }

    /// <summary>Has the menu tutorial take up from its current step.</summary>
    public static void ResumeInMenu()
    {
        Action<UITutorialController>? resume = Tutorial.tutorialStep switch
        {
            TUTORIAL_START => guide => guide.Start1(),
            TUTORIAL_1_COMPLETE => guide => guide.Tutorial1Reward(),
            TUTORIAL_1_REWARD_GOT => guide => guide.Start2(),
            TUTORIAL_2_COMPLETE => guide => guide.Tutorial2Upgrade(true),
            TUTORIAL_3_FREE => guide => guide.Tutorial3Free(false),
            TUTORIAL_3_COMPLETE => guide => guide.Tutorial3Reward(),
            TUTORIAL_4_FREE => guide => guide.Tutorial4Start(),
            TUTORIAL_4_COMPLETE => guide => guide.Tutorial4Reward(),
            TUTORIAL_4_REWARD_GOT => guide => guide.ShowAllInMain(),
            TUTORIAL_5_COMPLETE => guide => guide.Tutorial5Reward(),
            _ => null,
        };
        resume?.Invoke(UITutorialController.GetInstance());
    }

    static void GrantCard() => UITutorialController.GrantCards("c066");

    static void ClaimWelcomeChest()
    {
        if (!Player.welcomeGiftGet)
            new GetWelcomeChest(() => Player.welcomeGiftGet = true, null).Request();
    }

    static void ReportCleared(StageProgress stage)
    {
        var isFirstTime = stage switch
        {
            (1, 1, 1) => Raise(ref Player.stage1Clear),
            (1, 1, 2) => Raise(ref Player.stage2Clear),
            (1, 1, 3) => Raise(ref Player.stage3Clear),
            (1, 1, 4) => Raise(ref Player.stage4Clear),
            (1, 1, 5) => Raise(ref Player.stage5Clear),
            _ => false,
        };
        if (isFirstTime)
            AttributionController.GetInstance().SendEvent($"Tutorial {stage.Stage} Complete");
    }

    /// <summary>Sets a flag, and tells whether it was clear.</summary>
    static bool Raise(ref bool flag) => !flag && (flag = true);
}
