namespace TowerDefense.UI;

/// <summary>Notes on a model which texture pack it belongs to. It loads nothing itself.</summary>
public class MaterialTextureLoader : Component
{
    public string targetID = "";
    public bool isPart;
}
