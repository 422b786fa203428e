using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>One card as it is dealt: it flies up, turns over, waits to be admired, and then takes its place in the row.</summary>
public sealed class UIChestCard : UIMono
{
    /// <summary>How much larger than in the row a card is at its pause.</summary>
    public const float Magnification = 1.8f;

    /// <summary>By grade, from C up.</summary>
    public List<SceneObject> cardVfx = [], cardBorder = [];

    public ClipPlayer animation;

    /// <summary>Where it can be held for its details.</summary>
    public LayoutRect holdArea;

    // A tower or hero has the one, a spell the other.
    public CardModelView? modelView;
    public Picture? magicImage;

    public UIText nameText;

    /// <summary>Its place in the deal, from 1. The dealer sets it first.</summary>
    public int index;

    public int maxDrawCount;

    /// <summary>The grade: 0 for C to 3 for S.</summary>
    public int rate;

    public bool isFinishAnimation;
    public string animationName = "";
    public CardKey? cardKey;

    /// <summary>The continued clip has ended.</summary>
    public AnimationFinishEvent OnAninmationFinish { get; } = new();

    /// <summary>The card has turned over and waits.</summary>
    public AnimationStopEvent OnAninmationStop { get; } = new();

    ClipState? Playback => animation[animationName];

    public static UIChestCard TemplateFor(ChestItemReward reward) =>
        reward.param.cardID is ['c', ..] ? Core.coreTemplates.chestDrawCard : Core.coreTemplates.chestDrawMagicCard;

    public static string ClipName(int cards, int place) => $"cardDraw{cards}-{place}";

    public static Sprite? LoadImage(string id) => new CardImageAsset(id).LoadSprite();

    /// <param name="max">The number of cards in the deal.</param>
    /// <param name="skip">Puts it in its place at once.</param>
    public void Setup(int max, ChestItemReward item, bool skip)
    {
        var (id, grade) = cardKey = new CardKey(item.param.cardID ?? "", item.param.grade ?? "");
        maxDrawCount = max;
        if (id is not ['c' or 's', ..])
        {
            Log.Info($"{id} not found");
            return;
        }

        modelView?.Show(id, skip ? 1 : Magnification);
        magicImage?.Sprite = LoadImage($"icon/magic/Content/{id}");
        nameText.text = Translate.T(id);
        rate = Math.Max(CardGrades.IndexOf(grade), 0);
        cardBorder[rate].SetActive(true);
        SetParticleActive(!skip);
        animationName = ClipName(max, index);
        PlayAnimation(skip);
    }

    public void PlayAnimation(bool skip)
    {
        animation.Play(animationName);
        animation.Sample();
        DisableAnimation(skip);
    }

    public void DisableAnimation(bool skip)
    {
        if (!skip)
            return;

        Playback?.Speed = 0;
        animation.ShowLastFrame(animationName);
    }

    /// <summary>The clip's event at the moment when the card faces the player.</summary>
    public void DisableVfx()
    {
        Playback?.Speed = 0;
        OnAninmationStop.Invoke(animation, animationName);
    }

    public void SetContinueAnimation()
    {
        if (Playback is not { } playback)
            return;

        playback.Speed = 1;
        After(playback.Length - playback.Clip.Events[0].Time, () => OnAninmationFinish.Invoke(animation, animationName));
    }

    public void SetParticleActive(bool active) => cardVfx[rate].SetActive(active);
}
