namespace Wyrmhold.Content.Tables;

/// <summary>The light and the skies of the camp's three times of day.</summary>
sealed class LobbyLighting : IContentModule
{
    public void Register()
    {
        PackagedTables.RegisterText(MainSceneSetting.SETTING_PATH, "lobby/lighting.json");
        Sky("noon", overhead: "#4F9FE8", horizon: "#CFE7F5");
        Sky("evening", overhead: "#6A5AA8", horizon: "#F5B98C");
        Sky("night", overhead: "#10183A", horizon: "#34467A");
    }

    /// <param name="horizon">The colour of that time's fog, so that the land fades into the sky.</param>
    static void Sky(string name, string overhead, string horizon) =>
        Resources.Register(MainSceneSetting.MATERIAL_PATH + name, () => Material.Sky(Color.Hex(overhead), Color.Hex(horizon)));
}
