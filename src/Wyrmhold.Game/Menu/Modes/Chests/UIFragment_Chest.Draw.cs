using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// Paying for a draw, and asking the server what the chests hold.
public sealed partial class UIFragment_Chest
{
    const string YesKey = "u015", NoKey = "u016";

    /// <summary>A draw is under way; it blocks other draws, the shelf and the ways out.</summary>
    public bool isClickDraw;

    public int drawCount;
    public List<ChestItemReward> rewardResults = [];

    /// <summary>What the server gave in place of the cards that the player had already.</summary>
    public List<RewardItem> duplicateRewardItem = [];

    public CHEST_REWARD_TYPE currentRewardType;

    /// <summary>Gives back what the draw under way has taken on the device.</summary>
    Action? refund;

    static PlayerData Player => Core.userPrefs.playerData;

    /// <param name="chestid">Empty for the selected chest.</param>
    public void DrawButtonAction(int eventValue, string chestid)
    {
        if (isClickDraw)
            return;

        var chest = chestid == "" ? Selected : chestLists.First(tile => tile.chestId == chestid);
        if (chest.unlockType == ChestUnlockType.GEM && !GemChest(chest, eventValue))
            return;

        if (chest.unlockType == ChestUnlockType.TIME && !Core.userPrefs.gameSetting.isShowNotification)
            AskAboutReminders(() => DrawFromServer(chest, eventValue));
        else
            DrawFromServer(chest, eventValue);
    }

    /// <summary>Takes the price and sends the draw. One that fails costs nothing, unless it is sent again and succeeds.</summary>
    public void DrawFromServer(UIChest chest, int eventValue)
    {
        if (isClickDraw)
            return;

        Draw(chest, eventValue);
        if (chest.unlockType == ChestUnlockType.MATERIAL)
            MaterialChest(chest, eventValue);
        Core.ui.ShowNetworkLoading();
        new DrawChest(chest.chestId, eventValue, reply => OnDrawn(chest, eventValue, reply), () => OnDrawFailed(chest)).Request();
    }

    /// <summary>Enters the drawing state and takes the prices that the server's reply does not settle.</summary>
    public void Draw(UIChest chest, int eventValue)
    {
        var (saved, before) = (chest.Saved,
            (chest.Saved.count, chest.Saved.remainderTime, Player.premiumChestOpened, TutorialStep));
        refund = () => (saved.count, saved.remainderTime, Player.premiumChestOpened, TutorialStep) = before;

        SetDrawing(true);
        drawCount = eventValue;
        AdvanceTutorial();
        switch (chest.unlockType)
        {
            case ChestUnlockType.GEM:
                Player.premiumChestOpened += eventValue;
                break;
            case ChestUnlockType.TIME or ChestUnlockType.STAR:
                TimeChest(chest);
                break;
            case ChestUnlockType.VIDEO or ChestUnlockType.NONE:
                Core.userPrefs.chestData.SubtractChest(chest.chestId, eventValue);
                break;
        }
    }

    /// <summary>Tells whether the player has the gems, which the server takes, and else offers the way to the market.</summary>
    public bool GemChest(UIChest chest, int eventValue)
    {
        if (Player.Gem >= chest.cost * eventValue)
            return true;

        var visit = RequestKeepingPlace(FragmentID.SHOP, "chest");
        UIFragment_Shop.OfferVisit(PopupType.DESTROY, () => Core.ui.SwitchFragment(visit));
        return false;
    }

    /// <summary>Starts the chest's timer again; a star chest gives up its stars as well. The draw always goes on.</summary>
    public bool TimeChest(UIChest chest)
    {
        Core.userPrefs.chestData.OpenChest(chest.chestId);
        ChestRemainderController.GetInstance().StartCounting(chest.chestId);
        refund += () => ChestRemainderController.GetInstance().StopCounting(chest.chestId);
        chest.UpdateDetail();
        UpdateChestInfo(chest);
        return true;
    }

    /// <summary>Takes the materials. The draw always goes on: its buttons are offered only for what the stock pays.</summary>
    public bool MaterialChest(UIChest chest, int eventValue)
    {
        var (inventory, price) = (Core.userPrefs.inventroyData, eventValue * chest.maxMaterialCount);
        inventory.AddMaterial(chest.materialId, null, -price, false);
        refund += () => inventory.AddMaterial(chest.materialId, null, price, false);
        return true;
    }

    /// <summary>Reads the rewards of a reply. The first decides how they are all revealed.</summary>
    public void Pool(JsonObject reply)
    {
        rewardResults = reply.ListAt("rewards").ConvertAll(entry => ReadReward(entry.AsDictionary() ?? []));
        currentRewardType = rewardResults[0] switch
        {
            { type: "Material" } => CHEST_REWARD_TYPE.MATERIAL,
            { type: "Coin" } => CHEST_REWARD_TYPE.COIN,
            { param.cardID: ['t', ..] } => CHEST_REWARD_TYPE.EQUIPMENT,
            _ => CHEST_REWARD_TYPE.CARD,
        };
    }

    public void AddDuplicateItem(JsonObject duplicates) => duplicateRewardItem.AddRange(duplicates.Select(pair =>
        new RewardItem { type = "Material", count = pair.Value.AsInt(), param = new() { materialID = pair.Key } }));

    static ChestItemReward ReadReward(JsonObject entry)
    {
        var param = entry.GetValueOrDefault("param").AsDictionary() ?? [];
        var (cardID, materialID) = (TextOf("cardID"), entry.GetValueOrDefault("type") is "Material" ? TextOf("materialID") : "");
        return new()
        {
            type = materialID != "" ? "Material" : cardID == "" ? "Coin" : "Card",
            count = entry.GetValueOrDefault("count", 1).AsInt(),
            weight = entry.GetValueOrDefault("weight").AsInt(),
            param = new() { cardID = cardID, materialID = materialID, grade = TextOf("grade"), cardType = TextOf("cardType") },
        };

        string TextOf(string key) => param.GetValueOrDefault(key) as string ?? "";
    }

    static void AdvanceTutorial()
    {
        if (TutorialStep == TUTORIAL_STEP.TUTORIAL_1_COMPLETE)
        {
            Tutorial.canClick = true;
            Tutorial.CancelMask();
            TutorialStep = TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT;
        }
        else if (TutorialStep == TUTORIAL_STEP.TUTORIAL_3_COMPLETE)
        {
            Tutorial.Chest3Draw();
            TutorialStep = TUTORIAL_STEP.TUTORIAL_3_REWARD_GOT;
        }
    }

    /// <summary>Asked once; the draw goes on with either answer.</summary>
    static void AskAboutReminders(Action draw)
    {
        var question = new UIPopupSetting(Translate.T("menu.notification"), Translate.T("u601"));
        question.SetButton(Translate.T(YesKey), () => Answer(true), PopupActionType.TERMINATE);
        question.SetBackButton(Translate.T(NoKey), () => Answer(false), PopupActionType.TERMINATE);
        Core.ui.popup.ShowPopup<UIPopup_YesNo>(Core.coreTemplates.yesNoPopupTemplate, question, PopupType.DESTROY);

        void Answer(bool remind)
        {
            var settings = Core.userPrefs.gameSetting;
            (settings.notification, settings.isShowNotification) = (remind, true);
            draw();
        }
    }

    void OpenWelcomeChest()
    {
        if (Player is { isNewUser: true, welcomeGiftGet: false })
        {
            AnalyticsController.GetInstance().NewDesignEvent("FTUE:OpenWelcomeChest");
            if (Player.isNewUser2)
                AnalyticsController.GetInstance().NewDesignEvent("FTUE2:OpenWelcomeChest");
        }

        DrawButtonAction(1, WelcomeChestId);
    }

    void SetDrawing(bool drawing)
    {
        isClickDraw = drawing;
        skipParticleObj.SetActive(drawing);
        header?.SetBackEnabled(!drawing);
    }

    void OnDrawn(UIChest chest, int eventValue, JsonObject reply)
    {
        // The player has sent a failed draw again. Its materials are settled by the reply, which has been merged by now.
        if (!isClickDraw)
            Draw(chest, eventValue);

        refund = null;
        Player.welcomeGiftFinish |= chest.chestId == WelcomeChestId;
        bg1.SetActive(false);
        bg2.SetActive(false);
        Pool(reply);
        AddDuplicateItem(reply.ObjectAt("duplicates"));
        Draw2(eventValue);
    }

    void OnDrawFailed(UIChest chest)
    {
        if (refund is null)
            return;

        refund();
        refund = null;
        SetDrawing(false);
        chest.UpdateDetail();
        if (isWelcomeChest)
            SwitchTo(FragmentID.MAIN);
        UpdateChestInfo(Selected);
        GuideTutorial();

        // The request layer reports a refusal after this, but keeps silent about a server that cannot be reached.
        After(0, () =>
        {
            if (!Core.ui.popupController.isPopupExising)
                Core.ui.popup.ShowMessage(Translate.T(Request.NetworkProblemText));
        });
    }
}
