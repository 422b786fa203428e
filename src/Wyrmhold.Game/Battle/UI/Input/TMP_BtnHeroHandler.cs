namespace TowerDefense.Input;

/// <summary>Lets a button choose a hero for the next order.</summary>
public class TMP_BtnHeroHandler : Component
{
    public Hero? targetHero;

    public void OnClick() => HerosMovementController.GetInstance()?.SetChosenHero(targetHero.OrNull());
}
