namespace Wyrmhold.Dev;

/// <summary>A group of pictures in the gallery, named after its class. <c>./dev gallery</c> takes every one.</summary>
public interface IExhibit
{
    void Photograph(Studio studio);
}
