namespace Corvane.Wyrmhold.UI;

/// <summary>An enemy's name and its attributes in the selected stage.</summary>
public class UIPopup_EnemyAttribute : UIPopup
{
    public UIText cardName;
    public UIAttributeGenerator attributeGenerator;

    public void Setup(string enemyID)
    {
        cardName.text = Translate.T(enemyID);
        attributeGenerator.SetupEnemy(enemyID);
    }
}
