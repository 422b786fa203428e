namespace TowerDefense.UI;

/// <summary>Gives a model its downloaded textures when it starts.</summary>
public class ModelMaterialsMainTextureLibraryLoader : Component
{
    /// <summary>All of the main hero's equipment shares one pack.</summary>
    public const string EquipmentPack = "parts/varek";

    public string targetID = "";
    public bool isPart;

    protected override void OnStart() => ModelMaterialsMainTextureLibrary.FillTextures(targetID, isPart ? EquipmentPack : null);
}
