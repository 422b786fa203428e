namespace TowerDefense.Setup;

/// <summary>The timing of a hand that acts out a drag in real time: it rests, moves for a second and rests again.</summary>
sealed class HandDrag
{
    const float RestSeconds = 0.25f;

    float handStartHoldingTimeCount, handEndHodingTimeCount;

    /// <summary>From 0 at the start of the way to 1 at its end.</summary>
    public float handMovingProgress { get; private set; }

    public bool IsPressing => handStartHoldingTimeCount >= RestSeconds && handMovingProgress < 1;

    /// <param name="hand">Its first child is the open hand and its second the pressing one.</param>
    public static void SetPressing(SceneObject hand, bool pressing)
    {
        hand.Transform.Child(0).Object.SetActive(!pressing);
        hand.Transform.Child(1).Object.SetActive(pressing);
    }

    public void Restart() => handStartHoldingTimeCount = handEndHodingTimeCount = handMovingProgress = 0;

    public void Tick()
    {
        if (handStartHoldingTimeCount < RestSeconds)
            handStartHoldingTimeCount += Time.UnscaledDelta;
        else if (handMovingProgress < 1)
            handMovingProgress = MathF.Min(handMovingProgress + Time.UnscaledDelta, 1);
        else if (handEndHodingTimeCount < RestSeconds)
            handEndHodingTimeCount += Time.UnscaledDelta;
        else
            Restart();
    }

    /// <summary>Puts a hand where it is now on its way between two points of the screen.</summary>
    public void Pose(SceneObject hand, Vector3 start, Vector3 end)
    {
        hand.Transform.Position = Vector3.Lerp(start, end, handMovingProgress);
        SetPressing(hand, IsPressing);
    }
}
