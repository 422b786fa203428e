namespace Wyrmhold.Content;

/// <summary>Hands the game's scenes, templates, pictures and sounds to the engine.</summary>
public static class GameContent
{
    public static void Install()
    {
        Resources.Mount(Package.ResourceFolder);
        foreach (var module in All<IContentModule>()) module.Register();
    }

    /// <summary>A new instance of each class of this assembly that implements <typeparamref name="T"/>, in name order.</summary>
    internal static IEnumerable<T> All<T>() => Implementations.Of<T>(typeof(GameContent).Assembly);
}
