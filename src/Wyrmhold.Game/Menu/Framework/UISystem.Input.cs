namespace Corvane.Wyrmhold.UI;

// Button routing, the hold-ups that refuse clicks, and the effect under each tap.
public sealed partial class UISystem
{
    const float TapEffectDepth = 4;

    /// <summary>The parent of the tap effects, whose space is the screen's.</summary>
    public Transform tapLayer;

    readonly List<SceneObject> touchParticles = [];

    /// <summary>The names of the objects that hold the menu up, by object and event.</summary>
    readonly Dictionary<string, string> holdUps = [];

    /// <summary>Offers a click to the screen and to the popup; each ignores the names that it does not know.</summary>
    /// <remarks>
    /// Whatever a press changes in the save reaches the disk with the frame, so that a crash never takes back what the
    /// player did (a setting, a team, a piece worn) only because no screen saved after it.
    /// </remarks>
    public void OnButton_Clicked(UIButton button)
    {
        Core.userPrefs.SaveSoon();
        if (holdUps.Count > 0)
        {
            Log.Info($"[UIButton]{button.eventName} Event Restircted as UI is holding Up");
            return;
        }

        fragmentController.OnButton_Clicked(button);
        popupController.OnButton_Clicked(button);
        Log.Info($"[UIButton]{button.eventName}: {button.eventValue}\n{button.eventMessage}");
    }

    /// <summary>Whether something holds the menu up, so that clicks are refused.</summary>
    public bool IsHeldUp => holdUps.Count > 0;

    public void OnButton_Touch(UIButton button)
    {
        Core.userPrefs.SaveSoon();
        fragmentController.OnButton_Touch(button);
    }

    public void OnButton_Hold(UIButton button)
    {
        Core.userPrefs.SaveSoon();
        fragmentController.OnButton_Hold(button);
    }

    public void OnButton_FinishAnimation(UIButton button)
    {
        Core.userPrefs.SaveSoon();
        fragmentController.OnButton_FinishAnimation(button);
    }

    /// <summary>Refuses all clicks until the hold is removed or no active object has the holder's name any more.</summary>
    public void AddHold(SceneObject go, string eventName) => holdUps[HoldKey(go, eventName)] = go.Name;

    public void AddHold(Component mono, string eventName) => AddHold(mono.Object, eventName);

    public void AddHold(string eventName) => AddHold(Object, eventName);

    public void RemoveHold(SceneObject go, string eventName) => holdUps.Remove(HoldKey(go, eventName));

    public void RemoveHold(Component mono, string eventName) => RemoveHold(mono.Object, eventName);

    public void RemoveHold(string eventName) => RemoveHold(Object, eventName);

    public void CreateParticle(Vector2 position)
    {
        var effect = Template.Copy(Core.coreTemplates.tapEffect, position.WithZ(TapEffectDepth), Quaternion.Identity, tapLayer);
        touchParticles.Add(effect);
        After(effect.GetInChildren<ParticleSystem>()?.Duration ?? 0, () =>
        {
            touchParticles.Remove(effect);
            effect.DestroyNow();
        });
    }

    public void RemoveAllEffect()
    {
        touchParticles.ForEach(effect => effect.DestroyNow());
        touchParticles.Clear();
    }

    static string HoldKey(SceneObject holder, string eventName) => $"{holder.InstanceId}+{eventName}";

    void ForgetLostHolds()
    {
        foreach (var (key, holderName) in holdUps)
        {
            if (Scenes.FindObject(holderName) == null)
                holdUps.Remove(key);
        }
    }
}
