namespace TowerDefense.Dressing;

/// <summary>A map maker's tool: tiles a picture over a generated map and a little beyond.</summary>
public class GroundGenerator : Component
{
    /// <summary>How much wider and deeper than the map the ground is, in world units.</summary>
    const float Overhang = 10;

    public SceneObject? GenerateGround(SceneObject? tmpMapObj, Sprite? tmpGroundSprite)
    {
        if (!tmpMapObj.Exists())
        {
            Log.Info("[GroundGenerator] GenerateGround: \"tmpMapObj\" is null, return");
            return null;
        }

        if (tmpGroundSprite is null) Log.Info("[GroundGenerator] GenerateGround: \"tmpGroundSprite\" is null");
        else tmpGroundSprite.Texture.Repeats = true;

        var ground = new SceneObject("Ground");
        ground.Transform.Position = tmpMapObj.Transform.Position;
        ground.Transform.EulerAngles = new Vector3(90, 0, 0);
        ground.Add(new SpriteRenderer
        {
            Sprite = tmpGroundSprite,
            Tiled = true,
            Size = (tmpMapObj.Get<Renderer>()?.Bounds.Size.XZ ?? Vector2.Zero) + new Vector2(Overhang),
            SharedMaterial = new Material(Shading.Lit) { MainTexture = tmpGroundSprite?.Texture },
        });
        ground.Add<RendererShadowReceivingEnabler>();
        return ground;
    }
}
