namespace Corvane.Wyrmhold.UI;

// The 3D camp behind the screen: who strolls through it, and its camera.
public sealed partial class UIFragment_Main
{
    public const string CameraClip = "camera-ui-main";

    const float LeftmostYaw = 55, RightmostYaw = 137;

    /// <summary>Degrees that the camera turns at most in one step of a drag.</summary>
    const float TurnPerStep = 5;

    /// <summary>The walkers from this one on are companions.</summary>
    const int FirstCompanion = 2;

    static readonly string[] Machines = ["c005", "c008", "c026"];
    static readonly string[] Companions = ["c003", "c011", "c013", "c020", "c004", "c007"];

    bool isTouchScreen;

    protected override void OnFixedStep()
    {
        if (Core.ui.popupController.isPopupExising || Controls.Touches is not [var touch])
            return;

        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            isTouchScreen = touch.Phase == TouchPhase.Began;
        if (isTouchScreen)
            RotateMainCamera(touch.Delta.X);
    }

    static void RotateMainCamera(float dragged)
    {
        if (Camera.Main?.Transform is not { } camera || dragged == 0)
            return;

        var (angles, turn) = (camera.LocalEulerAngles, (dragged - MathF.Floor(dragged)) * TurnPerStep);
        var yaw = dragged < 0 ? MathF.Min(angles.Y + turn, RightmostYaw) : MathF.Max(angles.Y - turn, LeftmostYaw);
        camera.LocalEulerAngles = angles.WithY(yaw);
    }

    /// <summary>Sends one of the player's cards round the camp, and some companions if any are owned.</summary>
    void CastWalkers()
    {
        var cards = Core.userPrefs.cardData.Cards;
        var tempChar = cards.Where(card => card.Value.type is CARD_TYPE.TOWER or CARD_TYPE.CHARACTER)
            .Select(card => card.Key.id).Where(id => !Machines.Contains(id) && !Companions.Contains(id)).ToList();
        var companions = cards.Keys.Select(key => key.id).Where(Companions.Contains).ToList();
        if (tempChar.Count == 0 || fragmentController.uiSceneObj is not { } camp)
            return;

        foreach (var (index, walker) in camp.GetAllInChildren<UICharacterWalk>(includeInactive: true).Index())
        {
            var candidates = index switch { 0 => tempChar, < FirstCompanion => [], _ => companions };
            walker.Enabled = index < FirstCompanion || candidates.Count > 0;
            if (candidates.Count > 0)
                walker.Show(candidates[Rng.Range(0, candidates.Count)]);
        }
    }
}
