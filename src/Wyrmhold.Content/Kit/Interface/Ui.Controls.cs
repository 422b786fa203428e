namespace Wyrmhold.Content;

// Buttons, bars and fields. The generic forms take the class of button to make; the name is what scripts tap.
public static partial class Ui
{
    /// <summary>A fat button, 176 by 60, with its content in a row on its face.</summary>
    public static T PushButton<T>(string name, Tone tone, params IEnumerable<Component> content)
        where T : Button, new() =>
        PictureButton<T>(name, Skin.Button(tone)).Sized(176, 60).Shadowed(3)
            .WithFace(new Insets(14, 6, 14, 5 + SkinArt.Lip), content);

    public static Button PushButton(string name, Tone tone, params IEnumerable<Component> content) =>
        PushButton<Button>(name, tone, content);

    /// <summary>A round button with an icon, such as <see cref="Skin.Cross"/>.</summary>
    public static T RoundButton<T>(string name, Tone tone, Sprite? icon, float side = 56)
        where T : Button, new() =>
        PictureButton<T>(name, Skin.RoundButton(tone), Icon(icon, side * 0.58f).Named("Icon").At(0, side * 0.04f))
            .Sized(side).Shadowed(3);

    public static Button RoundButton(string name, Tone tone, Sprite? icon, float side = 56) =>
        RoundButton<Button>(name, tone, icon, side);

    /// <summary>
    /// A tab, 144 by 48, to stand on a panel's upper edge. Code swaps its face for <see cref="Skin.TabOn"/> or off.
    /// </summary>
    public static T TabButton<T>(string name, bool chosen, params IEnumerable<Component> content)
        where T : Button, new() =>
        PictureButton<T>(name, chosen ? Skin.TabOn : Skin.TabOff).Sized(144, 48).WithFace(new Insets(12, 6, 12, 2), content);

    /// <summary>
    /// A button that looks like any sprite, at its native size; without one it is an unseen area around its children.
    /// </summary>
    public static T PictureButton<T>(string name, Sprite? face, params IEnumerable<Component> children)
        where T : Button, new() => Image(face, children).Pressable<T>(name);

    public static Button PictureButton(string name, Sprite? face, params IEnumerable<Component> children) =>
        PictureButton<Button>(name, face, children);

    /// <summary>Makes a button of something that is already built, such as a sheet, a card or a dim.</summary>
    public static T Pressable<T>(this Component subject, string name)
        where T : Button, new()
    {
        var face = subject.Get<Graphic>() ?? subject.Object.Add(new Picture { HiddenWhenEmpty = true });
        return face.Blocking().Named(name).Object.Add(new T { Face = face as Picture });
    }

    /// <summary>A bar, 240 by 28, that code sets through its value. Children, such as a label, lie over it.</summary>
    public static Slider Bar(Tone tone, float max = 1, params IEnumerable<Component> children)
    {
        var fill = BarFill(tone);
        return BarTrack(fill).With(children).Object.Add(new Slider { Fill = fill.Rect, Max = max, Interactable = false });
    }

    /// <summary>The groove of a bar, for code that drives a <see cref="BarFill"/> itself.</summary>
    public static Picture BarTrack(params IEnumerable<Component> children) =>
        Image(Skin.Track, children).Named("Bar").Sized(240, 28);

    /// <summary>The coloured part of a bar: a filled picture that covers its groove.</summary>
    public static Picture BarFill(Tone tone) =>
        Image(Skin.Fill(tone)).Named("Fill").Fill(3).Set(fill => fill.Mode = PictureMode.Filled);

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider DragBar(string name, Tone tone, float max = 1)
    {
        var knob = Icon(Skin.RoundButton(Tone.Gold), 40).Named("Knob").Blocking();
        var bar = Bar(tone, max, Layer("Travel", knob).Fill(new Insets(12, 0))).Named(name).Blocking();
        (bar.Handle, bar.Interactable) = (knob.Rect, true);
        return bar;
    }

    /// <summary>A line to type into, 320 by 52.</summary>
    public static TextField Field(string name, int maxLength, Text? placeholder = null)
    {
        var margin = new Insets(16, 4);
        var caret = Block(Palette.Ink).Named("Caret").Sized(2, 28);
        var typed = InkLabel(size: 24).Fill(margin).With(caret).Set(label => label.Wraps = false);
        var box = Inset(typed).Named(name).Sized(320, 52).Blocking();
        if (placeholder is not null)
            box.With(placeholder.Fill(margin).Tinted(Palette.FadedInk.WithAlpha(0.6f)));
        return box.Object.Add(new TextField { Label = typed, Caret = caret, Placeholder = placeholder, MaxLength = maxLength });
    }

    static T WithFace<T>(this T button, Insets padding, IEnumerable<Component> content)
        where T : Button => button.Having(new RowLayout { Padding = padding, Spacing = 6, FillAcross = true }).With(content);
}
