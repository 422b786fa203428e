namespace TowerDefense.Setup;

/// <summary>
/// Ends the drag of a lesson's hand where its card can really go: a tower on a free pad, a spell on the foremost enemy.
/// A place written into the step would miss as soon as the pad is taken or the view has moved.
/// </summary>
public class HandAimer : Component
{
    /// <summary>From the hand's pivot to its fingertip, in canvas units.</summary>
    public Vector2 fingertip;

    /// <summary>What the hand's drag ends on; none while it drags no card.</summary>
    public Transform? Target { get; private set; }

    protected override void OnFrame()
    {
        var tutorial = Object.Require<GameplayTutorialController>();
        Target = tutorial.handTargetTransform?.Get<TowerSpawnButton>() is not { } card ? null
            : card.tower.IsSpell ? ForemostEnemy()
            : MiddlemostPad();
        if (Target is not null)
            tutorial.handEndPos = GameplayTutorialController.ScreenPointOf(Target) - fingertip.WithZ(0) - tutorial.HandShift;
    }

    static Transform? MiddlemostPad() => GameplayTutorialController.FreePads().Select(pad => pad.Transform)
        .MinBy(pad => Vector2.Distance(GameplayTutorialController.ScreenPointOf(pad).XY, Screen.Size / 2));

    static Transform? ForemostEnemy() => LevelManager.instance.enemies.Select(enemy => enemy.Transform)
        .MinBy(enemy => LevelManager.instance.homeBases.Min(homeBase => Vector3.Distance(enemy.Position, homeBase.position)));
}
