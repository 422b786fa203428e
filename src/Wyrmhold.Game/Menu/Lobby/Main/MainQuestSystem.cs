/*
 * Shows how many of the first three stages are cleared, as a slider and as text. Setup takes the
 * count from the player's data and must run again to pick up a change. It does not start the
 * chest's animation, which waits for a call to PlayChestReadyAnimation.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The panel that promises a chest for clearing the first three stages.</summary>
public sealed class MainQuestSystem : UIMono
{
    public const string ReadyClip = "chest-ready";
    public const string MarkClip = "idle-explanation";
    public const int Stages = 3;

    public UIText contentText;
    public UIText countText;
    public Slider slider;
    public ClipPlayer chestAnimation;
    public Picture chestImage;
    public Picture iconExplainationMark;
    public ClipPlayer explainationMarkAnimation;

    bool isFinish;

    /// <summary>
    /// Order does not matter: stages 1 and 3 without 2 count as 2.
    /// </summary>
    public static int StagesCleared(PlayerData player) =>
        new[] { player.stage1Clear, player.stage2Clear, player.stage3Clear }.Count(cleared => cleared);

    public override void Setup()
    {
        var cleared = StagesCleared(Core.userPrefs.playerData);
        contentText.text = Translate.T("u538");
        slider.Value = cleared;
        countText.text = $"{cleared}/{Stages}";
        // Once true it stays true, even if a later Setup counts fewer stages.
        isFinish |= cleared == Stages;
        chestImage.Sprite = new ChestImageAsset("box004").LoadSprite();
    }

    public bool IsFinish() => isFinish;

    public void PlayChestReadyAnimation()
    {
        iconExplainationMark.Object.SetActive(true);
        chestAnimation.Play(ReadyClip);
        explainationMarkAnimation.Play(MarkClip);
    }
}
