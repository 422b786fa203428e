namespace TowerDefense.UI;

/// <summary>
/// What the pause menu and the end screen share: popping panels, and the ways of saying that a restart is too dear.
/// </summary>
public abstract class BattleDialog : Component
{
    public SceneObject notEnoughOrbObject, notEnoughGemObject;
    public AnimationComponentController? notEnoughOrbObjectAnimationComponentController;
    public AnimationComponentController? notEnoughGemObjectAnimationComponentController;

    /// <summary>The popup that sells energy, made when it is first needed.</summary>
    public SceneObject? notEnoughEnergyObject;
    public AnimationComponentController? notEnoughEnergyObjectAnimationComponentController;
    public Button? okButton;
    public Clip popInAnimationClip, popOutAnimationClip;

    protected static PlayerData Player => Core.userPrefs.playerData;
    protected static ToGame Battle => Core.gameData;
    protected static bool HasEnergyItem => UIPopup_NoEnergy.BestOwnedItem != null;

    protected static DungeonItem DungeonRecord(DAILY_DUNGEON_MODE mode) => Core.userPrefs.dailyDungeonData.FindModeData(mode);

    protected static bool IsFreeToPlay(DAILY_DUNGEON_MODE mode) =>
        DungeonRecord(mode).playCount < Constants.DailyDungeonConfig.FREE_COUNT;

    protected static int GemCost(DAILY_DUNGEON_MODE mode) => DailyDungeonSetting.Find(mode)?.Cost ?? 0;

    protected static void SetInteractable(bool isInteractable, params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.Interactable = isInteractable;
    }

    /// <summary>Controls are switched through their holders, which carry what belongs beside them.</summary>
    protected static void ShowHolder(Component control, bool isShown) => control.Transform.Parent?.Object.SetActive(isShown);

    /// <summary>Pops a panel in or out, and its buttons answer only while it is in.</summary>
    protected void SetPanel(
        SceneObject panel, AnimationComponentController? player, bool enable, params ReadOnlySpan<Button?> buttons)
    {
        SetInteractable(enable, buttons);
        if (enable || player is null)
            panel.SetActive(enable);
        if (player is null || !panel.ActiveInHierarchy)
            return;

        // This also forgets a closing that is still under way.
        player.StopAnimationAndReset();
        if (enable)
            player.PlayAnimation(popInAnimationClip);
        else
            player.PlayAnimationAndDeactivateObjectAfterPlaying(popOutAnimationClip);
    }

    /// <summary>Offers the energy items of the inventory.</summary>
    protected UIPopup_NoEnergyGame OpenEnergyItems()
    {
        var popup = Template.Copy(Core.coreTemplates.noEnergyPopupGame, notEnoughGemObject.Transform.Parent);
        popup.Setup();
        popup.Get<ClipPlayer>()?.Play(UIPopupController.IN_CLIP);
        return popup;
    }

    protected void SetEnergyShop(bool enable, Action onClosed, Action onTooFewGems)
    {
        if (!notEnoughEnergyObject.Exists())
        {
            if (!enable)
                return;
            // Behind the notice about gems, which the shop may call up.
            var notice = notEnoughGemObject.Transform;
            notEnoughEnergyObject = Template.Copy(Core.coreTemplates.popupEnergy, notice.Parent).Object;
            notEnoughEnergyObject.Transform.SiblingIndex = notice.SiblingIndex;
            notEnoughEnergyObjectAnimationComponentController = notEnoughEnergyObject.GetOrAdd<AnimationComponentController>();
            notEnoughEnergyObjectAnimationComponentController.ignoreTimeScale = true;
        }

        SetPanel(notEnoughEnergyObject, notEnoughEnergyObjectAnimationComponentController, enable, okButton);
        if (enable)
            notEnoughEnergyObject.Require<UIPopup_Energy>().Setup(onClosed, onTooFewGems);
    }
}
