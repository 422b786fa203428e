namespace TowerDefense.UI;

/// <summary>One of the three star places of the victory panel.</summary>
public sealed class GameOverStar
{
    /// <summary>The empty place.</summary>
    public Picture starBaseImage;
    public Picture starImage;
    public ClipPlayer animation;
    public SceneObject vfxEffectObj, particleEffectObj;

    internal void SetShown(bool isShown)
    {
        foreach (var part in (SceneObject[])[starBaseImage.Object, starImage.Object, vfxEffectObj, particleEffectObj])
            part.SetActive(isShown);
    }
}
