namespace Corvane.Wyrmhold.UI;

/// <summary>Moves a masked 3D view on to another mask and a later place in the drawing order.</summary>
public sealed class MaskIDChanger : Component
{
    const string IdProperty = "_ID";
    const int QueuePerMask = 10;

    public int maskId = 1;

    /// <summary>Each call adds again.</summary>
    public void ChangeMaskID()
    {
        foreach (var renderer in GetAllInChildren<Renderer>().Where(renderer => renderer.SharedMaterial.HasFloat(IdProperty)))
        {
            var material = renderer.Material;
            material.SetFloat(IdProperty, material.GetFloat(IdProperty) + maskId);
            material.RenderQueue += maskId * QueuePerMask;
        }
    }
}
