/*
 * Runs the avatar screen, turning its button, hold and frame events into changes of what the hero
 * wears, how far a piece is raised and how the model stands. Setup fills the slots from the save
 * and opens the weapon list; after that a touch on a slot or list item redraws the list, the
 * detail panel and the preview together. An upgrade press goes to avatarDetail, which buys the
 * step and reports back through OnPieceRaised. During the third tutorial step Idle also points at
 * an owned piece, and choosing from the list ends that step.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Where the player dresses the main hero and raises what he wears. Dressing stays on the device, and is written with the
/// next save.
/// </summary>
public sealed partial class UIFragment_Avatar : BaseFragment
{
    public AvatarCharacter avatarChar;
    public AvatarEquipmentDetail avatarDetail;
    public UIText lvText, expText;

    /// <summary>The hero as he came to the screen.</summary>
    public UIAttributeGenerator attributeGenerator;

    /// <summary>The hero as he is now, with what the shown piece's next level adds.</summary>
    public CardPreviewAttributeGenerator avatarAttributeGenerator;

    /// <summary>
    /// Set by a touch on the model and cleared when the first touch ends or is cancelled, so a drag
    /// begun elsewhere does not turn him.
    /// </summary>
    bool isTouchChar;

    static bool IsBeingTaught => Core.userPrefs.tutorialData.tutorialStep == TUTORIAL_STEP.TUTORIAL_3_AVATAR;

    public override void Setup()
    {
        base.Setup();
        var player = Core.userPrefs.playerData;
        lvText.text = $"{player.Level}";
        expText.text = $"{Translate.T("u202")}:{player.Exp}/{player.EachLevelMaxExp}";
        // Must precede SelectSlot, which looks up the worn piece by the id that the slot holds.
        RestoreSlots();
        SelectSlot(EQUIPMENT_TYPE.WEAPON);
        attributeGenerator.SetupAvatar();
    }

    public override void Idle()
    {
        base.Idle();
        if (IsBeingTaught)
            StartRoutine(PointAtFirstPiece());
    }

    public override void Back()
    {
        base.Back();
        if (GetParam<string>("back") == "book")
            Core.ui.SwitchFragment(FragmentID.BOOK);
        else
            fragmentController.PlayTransition(new(FragmentID.MAIN));
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "character":
                isTouchChar = true;
                break;
            case "slot":
                // The value indexes both slots and startWithIds, so it must lie from 0 to 5; 2,
                // for example, lists the ids that begin with "tw".
                SelectSlot((EQUIPMENT_TYPE)eventValue);
                break;
            case "card" when button.Get<AvatarEquipment>() is { } item:
                SetToSlot(item);
                if (IsBeingTaught)
                    FinishLesson();
                break;
            case "gem" or "energy":
                OfferMore(eventName);
                break;
        }
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        if (eventName != "upgrade" || !avatarDetail.IsReach)
            return;

        // Each method returns at once if the other step is due, so this choice must follow the
        // same flag.
        if (avatarDetail.isUpgrade)
            avatarDetail.Upgrade(OnPieceRaised);
        else
            avatarDetail.Evolve(OnPieceRaised);
    }

    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Hold(button, eventName, eventValue, eventMessage);
        if (eventName == "material")
            NameTip.Show(button);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        if (eventName == "home")
            fragmentController.PlayTransition(new(FragmentID.MAIN));
        else if (eventName == "back")
            Back();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isTouchChar || Controls.Touches is not [var touch, ..])
            return;

        // The turn is relative to the frame's movement: 10 units to the right add -10 degrees
        // about the model's own vertical axis.
        if (touch.Phase == TouchPhase.Moved)
            avatarChar.Transform.LocalRotation *= Quaternion.Euler(0, -touch.Delta.X, 0);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            isTouchChar = false;
    }

    static void FinishLesson()
    {
        var tutorial = UITutorialController.GetInstance();
        tutorial.canClick = true;
        tutorial.CancelMask();
        Core.userPrefs.tutorialData.tutorialStep = TUTORIAL_STEP.TUTORIAL_4_START;
        tutorial.Tutorial3EquipmentBack();
    }

    IEnumerator PointAtFirstPiece()
    {
        var tutorial = UITutorialController.GetInstance();
        // With nothing owned the id is empty and fits no slot, so the mask is lifted and the
        // routine ends.
        var id = OwnedPieces.FirstOrDefault() ?? "";
        if (slots.Find(slot => Fits(id, slot.equipmentType)) is not { } home)
        {
            tutorial.SetMaskActive(false);
            yield break;
        }

        SelectSlot(home.equipmentType);
        // SelectSlot has just rebuilt the list, so its items get the rest of the frame to be laid
        // out before one is pointed at.
        yield return Wait.EndOfFrame;
        if (avatarEquipments.Find(item => item.id == id) is { } piece)
            tutorial.Tutorial3Equipment(piece.rectTransform);
    }

    // The other slots too, because their badges count on the same coins and materials.
    void OnPieceRaised()
    {
        // The panel has refreshed its flags before this runs, so the preview already shows the
        // step after the one bought.
        RefreshPreview();
        slots.ForEach(slot => slot.CheckCanLevelUp());
    }

    void RefreshPreview() => avatarAttributeGenerator.Setup(
        null, avatarDetail.isUpgrade || avatarDetail.isEvolve, isAvatar: true, SelectedSlot.EquipmentId);
}
