// SHELL

namespace Wyrmhold.Content;

/// <summary>The hero's camp behind the main screen, with the main camera, its light and the stage markers.</summary>
static class Camp
{
    public static SceneObject Build(UIFragmentController screens) => new("Camp");
}
