/*
 * Fills a tip from one card key: the id gives the name, the grade gives the tag, and the generator
 * receives the whole key.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>A card's name, grade and chief attributes.</summary>
public class UIPopup_CardCharacter : UIPopup_Tip
{
    const float TagAlpha = 200 / 255f;

    public UIText cardName;
    public UIText gradeTagText;
    public Picture gradeTagBgImage;
    public UIAttributeGenerator attributeGenerator;
    public string cardID = "";
    public string grade = "";

    public void Setup(CardKey key)
    {
        (cardID, grade) = key;
        cardName.text = Translate.T(cardID);
        // An unknown grade leaves this word unchanged, yet the tag below takes the lowest grade's
        // colour.
        GradeTag.Write(gradeTagText, grade);
        gradeTagBgImage.Color = GradeTag.ColorOf(Core.assets.gradeTagColors, grade).WithAlpha(TagAlpha);
        attributeGenerator.Setup(key, isPopup: true, cardType: "", useAssetBundle: true);
    }
}
