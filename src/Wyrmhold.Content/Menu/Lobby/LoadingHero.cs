/*
 * Builds the loading screen's introduction of a card, with a live 3D view on the left and its
 * name, story and skills on the right. Stage sets up a small scene with its own camera, whose
 * picture Build shows in front of the rays. Texts and icons start blank and are handed to
 * LoadingCharacter and UISkill through their fields.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The card that the loading screen introduces: its model on a pad, beside its name and story.</summary>
static class LoadingHero
{
    /// <summary>Only its own camera sees it, so the battle that loads behind neither shows nor lights it.</summary>
    const string StageLayer = "loading-char";

    public static LoadingCharacter Build() => Node<LoadingCharacter>("Hero", hero =>
    [
        Rays(Palette.Gold.WithAlpha(0.25f), 560).At(-250, 0),
        CameraView(Stage(hero), 440, 440).At(-250, 0),
        Window(
            Row(Icon(null, 44).As(out hero.cardTypeImage), Blank(30, Lettering.Ink).As(out hero.cardNameText))
                .Sized(400, 48).At(Align.Top, 0, 36),
            Divider(360).At(Align.Top, 0, 90),
            Blank(20, Lettering.Prose).Sized(392, 104).At(Align.Top, 0, 106).As(out hero.cardDescText),
            Skills().At(Align.Bottom, 0, 36).As(out hero.uiSkill)).Sized(472, 320).At(220, 0),
    ]);

    static UISkill Skills() => Node<UISkill>("Skills", skills =>
    [
        Row(Icon(null, 64).As(out skills.skill1), Icon(null, 64).As(out skills.skill2)).Gap(16),
    ]).Sized(160, 64).Set(skills => skills.isGetLocal = true);

    static Camera Stage(LoadingCharacter hero)
    {
        var stage = new SceneObject("Stage", hero.Transform);
        // The pad's top lies at height 0, where the model's parent stands.
        Solids.Lathe(SceneryColors.Masonry, 10, (1.1f, -0.3f), (1.1f, -0.08f), (1, 0)).Jitter().ToObject("Pad", stage.Transform);
        hero.cardParent = new SceneObject("Model", stage.Transform).Transform;
        hero.cardParent.LocalScale = new Vector3(MenuModels.CampScale);

        var camera = new SceneObject("Camera", stage.Transform)
            .Add(new Camera { FieldOfView = 24, Layers = LayerMask.Of(StageLayer) });
        // From 8 away the camera looks back at the pad. Tilted down by 10.5 degrees from a height
        // of 2.5 it aims at a height of about 1, and 24 degrees take in roughly 3.5 units there.
        camera.Transform.LocalPosition = new Vector3(0, 2.5f, 8);
        camera.Transform.LocalEulerAngles = new Vector3(10.5f, 180, 0);
        // Set last, when pad, model parent and camera all hang under the stage, so that the whole
        // tree gets the layer.
        stage.SetLayerOfTree(Layers.Named(StageLayer));
        return camera;
    }
}
