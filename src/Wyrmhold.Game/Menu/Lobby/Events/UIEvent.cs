using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Fetches the gifts that the server is handing out, and shows them one popup after another.</summary>
public sealed class UIEvent : UIMono
{
    readonly Queue<JsonObject> resultList = [];

    /// <summary>Raised when the last gift has been seen, or at once when there is none; not when the call fails.</summary>
    public Action? OnFinishReward { get; set; }

    public override void Setup() => new RewardEvent(OnSucess, null).Request();

    public void OnSucess(JsonObject reply)
    {
        foreach (var gift in reply.GetValueOrDefault("events").AsList()?.OfType<JsonObject>() ?? [])
            resultList.Enqueue(gift);
        ShowRewardPopup();
    }

    static UIRewardData RowOf(JsonObject reward)
    {
        var (name, row) = (reward["name"].AsString(), new UIRewardData { type = "", count = reward["count"].AsInt() });
        switch (reward["type"].AsString())
        {
            case "material":
                (row.type, row.materialID) = ("Material", name);
                break;
            case "card":
                row.type = "card";
                (row.cardID, row.grade) = CardKey.Parse(name);
                break;
            case "currency":
                row.type = name switch { "gem" => "Gem", "coin" => "Coin", "energy" => "Energy", _ => "" };
                break;
        }

        return row;
    }

    // One at a time, because a second popup of this kind would destroy the first unseen.
    void ShowRewardPopup()
    {
        if (!resultList.TryDequeue(out var gift))
        {
            OnFinishReward?.Invoke();
            return;
        }

        var values = gift.ObjectAt("values");
        var rows = values.ListAt("rewards").OfType<JsonObject>().Select(RowOf).ToList();
        Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.reward5PopupWithMessage, PopupType.DESTROY)
            .SetupWithMessage(rows, Translate.T(values["messageID"].AsString()), (_, _) => ShowRewardPopup());
        Core.userPrefs.playerData.eventRewards[gift["id"].AsString()] = Clock.Now.ToUnixTimestamp();
    }
}
