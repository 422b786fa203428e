namespace Corvane.Wyrmhold.UI;

/// <summary>The models of cards as the camp and the loading screen show them.</summary>
public static class MenuModels
{
    public const string MainHero = "c001";

    /// <summary>The templates are this much too large for the camp.</summary>
    public const float CampScale = 0.2f;

    /// <summary>The animator's parameter that picks between idling, attacking and walking.</summary>
    public const string Speed = "Speed";

    public const float Idling = 0, Attacking = 0.2f, Walking = 0.6f;

    public static string TemplatePath(string id) => $"{UICharacterMovement.MODEL_FOLDER}/{id}/{id}";

    public static string ControllerPath(string id) => $"{TemplatePath(id)}_Main";

    /// <summary>Makes a card's model, with its menu controller. The main hero comes dressed in his equipment.</summary>
    public static (SceneObject Model, Animator? Animator) Create(string id, Transform parent)
    {
        var model = Template.Copy(Resources.Require<SceneObject>(TemplatePath(id)), parent);
        var hero = model.GetInChildren<VarekPartHandlerForMain>(includeInactive: true);
        hero?.Init();

        var animator = hero?.animator ?? model.GetInChildren<Animator>(includeInactive: true);
        animator?.Controller = Resources.Load<AnimatorController>(ControllerPath(id));
        return (model, animator);
    }

    /// <summary>The length of the first clip with a word in its name, or 0.</summary>
    public static float FindAnimationLength(Animator? animator, string name) =>
        animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name.Contains(name))?.Length ?? 0;
}
