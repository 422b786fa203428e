namespace TowerDefense.Data;

/// <summary>Data that wants to know when it is saved and loaded.</summary>
public interface IDataStore
{
    void PreSave();

    void PostLoad();
}
