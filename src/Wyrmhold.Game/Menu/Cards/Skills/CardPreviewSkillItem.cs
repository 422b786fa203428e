namespace Corvane.Wyrmhold.UI;

/// <summary>A row of a <see cref="CardPreivewSkill"/>.</summary>
public class CardPreviewSkillItem : UIMono
{
    public Picture iconImage;
    public UIText nameText;
}
