// SHELL
namespace Corvane.Wyrmhold.UI;

public class StageMaterial : UIMono
{
    public Picture materialImage, baseImage;
    public UIText? countText, amountText;
    public SceneObject? materialEffectObj;

    public void Setup(
        string id, string grade, int count, int amount, string cardID, bool moveAmountPos, bool isLargeImage, bool isUpdateALevel)
    {
        var isCoin = id.Equals("coin", StringComparison.OrdinalIgnoreCase);
        var shown = isUpdateALevel ? global::Wyrmhold.Rules.MaterialIds.OneGradeUp(id) : id;
        var name = isCoin ? "icon-coin" : global::Wyrmhold.Rules.MaterialIds.BaseOf(id);
        var look = global::Wyrmhold.Rules.MaterialIds.GradeNameOf(shown) is { Length: > 0 } named ? named : "common";
        materialImage.Sprite = id == "gem" ? Core.assets.gemSprite : new SmallMatreialImageAsset(name).LoadSprite();
        baseImage.Sprite = new MatreialImageAsset($"inventory-base-{look}").LoadSprite();
        countText?.Value = $"X{count}";
        countText?.Rect.AnchoredPosition = countText.Rect.AnchoredPosition.WithY(isCoin ? -21 : -4.4f);
        amountText?.Object.SetActive(isCoin);
        amountText?.Value = $"{amount}";
    }
}
