namespace TowerDefense.UI;

/// <summary>Lies over the whole field while a tower is selected, and lets go of the tower when it is tapped.</summary>
public class DeselectTowerHandler : Component
{
    public void DeselectTower()
    {
        // The tap after the skill lesson's last words closes them.
        if (SkillLesson.Guide is { } guide && !guide.GetCanGoToNextStepOfMain())
            guide.GoToNextStepOfMain();

        if (GameUI.instanceExists)
        {
            GameUI.instance.HideRadiusVisualizer();
            GameUI.instance.DeselectTower();
        }

        Object.SetActive(false);
    }
}
