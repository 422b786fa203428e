namespace Corvane.Wyrmhold.UI;

/// <summary>Lights the dot of the page that a paged list shows.</summary>
public sealed class DotChanger : UIMono
{
    public PageScroll scrollSnap;
    public List<Picture> dots = [];

    protected override void OnStart() => scrollSnap.PageChanged.AddListener(ShowPage);

    void ShowPage(int page)
    {
        foreach (var (index, dot) in dots.Index())
        {
            dot.Sprite = Core.assets.dots[index == page ? 0 : 1];
            dot.SetNativeSize();
        }
    }
}
