/*
 * Builds a dimmed layer with a closed book on it and one clip that flies the book in, opens it and
 * enlarges it. The clip finds its targets by node name, so the names given to the nodes and the
 * paths in the tracks must change together. Its last key raises OnFinish on the AnimationEvent
 * that sits beside the player.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The storybook that flies up, falls open and draws the player into the campaign.</summary>
static class OpeningBook
{
    /// <summary>
    /// Moments on one time line in seconds, which must stay in rising order because neighbouring
    /// tracks hand over at them.
    /// </summary>
    const float Risen = 0.25f, Upright = 0.42f, Open = 0.6f, Seconds = 0.9f;

    public static LayoutRect Build()
    {
        // A width of 0 shows a leaf edge on, and a width of -1 flips it over its hinge to the
        // other side of the spine. The height of 1.12 makes the leaf seem to swing towards the
        // viewer.
        var (edgeOn, mirrored) = (new Vector3(0, 1.12f, 1), new Vector3(-1, 1, 1));
        var clip = new Clip("book-open", Seconds)
            .Float<FadeGroup>("Dim", SetAlpha, (0, 0), (Open, 1))
            .Scale("Book", (0, 0.2f), (Risen, 1.1f, Ease.Back), (Open, 1.2f), (Seconds, 2.3f, Ease.In))
            .Vector<LayoutRect>(
                "Book",
                static (book, place) => book.AnchoredPosition = place,
                (0, new Vector2(430, -210)), (Risen, new Vector2(-110, -24), Ease.Out), (Open, new Vector2(0, -24)))
            .Stretch("Book/Cover", (Risen, Vector3.One), (Upright, edgeOn, Ease.In))
            .Stretch("Book/Left", (Upright, edgeOn), (Open, mirrored, Ease.Out))
            .Event(Seconds, nameof(AnimationEvent.OnFinish));

        var cover = Half("Cover", LobbyArt.BookCover).With(Icon(Icons.Campaign, 96).At(6, 0));
        // Later children lie on top, so the cover hides both pages until it has turned.
        var book = Node("Book", Half("Right", LobbyArt.BookPage), Half("Left", LobbyArt.BookPage), cover);
        // Starts from the clip's first values, clear and at no size, so nothing shows before it
        // plays.
        return Layer("Opening book", Dim(0.75f).Faded(0), book.Scaled(0))
            .Having(new AnimationEvent()).Having(new ClipPlayer().With(clip));
    }

    /// <summary>Hinged on the spine.</summary>
    static Picture Half(string name, Sprite side) => Image(side).Named(name).At(side.Size.X / 2, 0).Pivoted(Align.Left);
}
