namespace Wyrmhold.Content;

/// <summary>One area of the game's content. <see cref="GameContent"/> finds every class that implements this.</summary>
public interface IContentModule
{
    /// <summary>Registers the area's resources and scenes. It builds nothing, so that start-up stays quick.</summary>
    void Register();
}
