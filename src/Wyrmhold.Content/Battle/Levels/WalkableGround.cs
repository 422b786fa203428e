namespace Wyrmhold.Content.Battle.Levels;

/// <summary>
/// A level's two navigation meshes: the roads for enemies, and the whole field for heroes and whoever chases them.
/// </summary>
public static class WalkableGround
{
    /// <summary>A unit's centre keeps this far from an edge or an obstacle.</summary>
    const float Elbowroom = 0.3f;

    public static int HeroType => Navigation.AgentTypeNamed(GameplayInitializer.HeroAgentType);

    /// <summary>Touches no scene, so it can run beside the rest of the building.</summary>
    public static (NavMesh Roads, NavMesh Field) Survey(Site site, Planting planting) =>
        (AddRoads(new NavMeshBuilder(), site, RoadNetwork.Width - 2 * Elbowroom).Build(), Field(site, planting));

    public static SceneObject Build((NavMesh Roads, NavMesh Field) meshes)
    {
        var root = new SceneObject("NavMeshes");
        new SceneObject("Roads", root.Transform).Add(new NavSurface { Mesh = meshes.Roads });
        new SceneObject("Field", root.Transform).Add(new NavSurface { Mesh = meshes.Field, AgentType = HeroType });
        return root;
    }

    static NavMesh Field(Site site, Planting planting)
    {
        var field = new NavMeshBuilder().AddPolygon(site.FieldOutline());
        foreach (var (line, width) in site.Waters) field.CutStrip(line.Points, width + 2 * (Site.BankWidth + Elbowroom));
        foreach (var plot in planting.Standing.Select(placed => placed.Plot))
            if (site.IntoHills(plot.Centre) < plot.Radius)
                field.CutDisc(plot.Centre, MathF.Max(plot.Radius * 0.8f, 0.4f) + Elbowroom);
        return AddRoads(field, site, RoadNetwork.Width).DropIslands().Build();
    }

    static NavMeshBuilder AddRoads(NavMeshBuilder builder, Site site, float width) =>
        site.Roads.Stretches.Aggregate(builder, (sofar, stretch) => sofar.AddStrip(stretch.Points, width));
}
