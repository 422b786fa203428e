namespace Corvane.Wyrmhold.UI;

/// <summary>Introduces a card on the loading screen, with a model that takes turns at idling and attacking.</summary>
public sealed class LoadingCharacter : UIMono
{
    /// <summary>Turns the model a little to its side, in degrees.</summary>
    const float Yaw = -20;

    /// <summary>Attacks are played at half speed, so that they can be followed.</summary>
    const float SlowMotion = 0.5f;

    const float Attacking = 1.1f;

    static readonly string[] Candidates = ["c002", "c003", "c008", "c011"];

    /// <summary>In the order of <see cref="GameCoreAssets.cardTypeSprites"/>.</summary>
    static readonly CARD_TYPE[] PicturedTypes = [CARD_TYPE.CHARACTER, CARD_TYPE.TOWER, CARD_TYPE.MAGIC];

    public Transform cardParent;
    public Picture cardTypeImage;
    public UIText cardNameText;
    public UIText cardDescText;
    public UISkill uiSkill;

    string randId = "";
    Animator? modelAnimator;

    /// <summary>Loops of the present clip before the other takes over.</summary>
    int loopsLeft;

    protected override void OnWake()
    {
        randId = Candidates[Rng.Range(0, Candidates.Length)];
        (var model, modelAnimator) = MenuModels.Create(randId, cardParent);
        model.SetLayerOfTree(cardParent.Object.Layer);
        model.Transform.LocalEulerAngles = model.Transform.EulerAngles.WithY(Yaw);

        var animationEvent = model.Add<CharacterAnimationEvent>();
        animationEvent.OnIdleComplete += () => CountLoop(Attacking, SlowMotion);
        animationEvent.OnAttackComplete += () => CountLoop(MenuModels.Idling, 1);
        loopsLeft = Rng.Range(1, 3);
        Describe();
    }

    // At once rather than at the first frame step: the battle's scene is made ready in the frame that follows, which can
    // stay on the screen for a second or more, and the panel would be blank all that time.
    void Describe()
    {
        cardNameText.text = Translate.T(randId);
        cardDescText.text = Translate.T(randId.Insert(1, "d"));
        if (Array.IndexOf(PicturedTypes, CardTypeSetting.Current.GetCardType(randId)) is >= 0 and var picture)
            cardTypeImage.Sprite = Core.assets.cardTypeSprites[picture];
        uiSkill.Setup(randId);
    }

    void CountLoop(float nextState, float nextSpeed)
    {
        if (--loopsLeft > 0)
            return;

        loopsLeft = Rng.Range(1, 3);
        modelAnimator?.SetFloat(MenuModels.Speed, nextState);
        modelAnimator?.Speed = nextSpeed;
    }
}
