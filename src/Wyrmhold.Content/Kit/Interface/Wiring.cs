namespace Wyrmhold.Content;

/// <summary>Names, dresses and connects what the <see cref="Ui"/> builders made. Every method returns its subject.</summary>
public static class Wiring
{
    /// <summary>
    /// Stores the subject in a field, as whatever the field takes: the object, its rectangle, or the first component of that
    /// class on it or inside it.
    /// </summary>
    public static T As<T, TField>(this T subject, out TField field)
        where T : Component
        where TField : class?
    {
        object? found = subject is TField ? subject
            : subject.Object is TField ? subject.Object
            : subject.GetAllInChildren<Component>(includeInactive: true).FirstOrDefault(component => component is TField);
        field = (TField)(found ?? throw new InvalidOperationException($"{subject} holds no {typeof(TField).Name}."));
        return subject;
    }

    /// <summary>Adds the subject to a list, in the way of <see cref="As"/>.</summary>
    public static T Into<T, TItem>(this T subject, ICollection<TItem> list)
        where T : Component
        where TItem : class
    {
        subject.As(out TItem item);
        list.Add(item);
        return subject;
    }

    /// <summary>A component that the subject's object must have.</summary>
    internal static TComponent Need<TComponent>(this Component subject)
        where TComponent : class =>
        subject.Get<TComponent>() ?? throw new InvalidOperationException($"{subject} has no {typeof(TComponent).Name}.");

    extension<T>(T subject)
        where T : Component
    {
        /// <summary>Adds children. In a row, column or grid, one that was placed with <c>At</c> keeps that place.</summary>
        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
            {
                bool placed = child.Transform is LayoutRect rect
                    && (rect.AnchorMin != new Vector2(0.5f) || rect.AnchoredPosition != Vector2.Zero);
                if (placed && subject.Get<LayoutGroup>() is not null)
                    child.Loose();
                child.Transform.SetParent(subject.Transform, keepWorldPose: false);
            }

            return subject;
        }

        /// <summary>Adds another component to the subject's object.</summary>
        public T Having(Component component) => subject.Set(it => it.Object.Add(component));

        /// <summary>For any setting that has no method of its own.</summary>
        public T Set(Action<T> change)
        {
            change(subject);
            return subject;
        }

        public T Named(string name) => subject.Set(it => it.Name = name);

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden() => subject.Set(it => it.Object.SetActive(false));

        public T Tinted(Color color) => subject.Set(it => it.Need<Graphic>().Color = color);

        /// <summary>Whether its graphic takes the pointer.</summary>
        public T Blocking(bool blocks = true) => subject.Set(it => it.Need<Graphic>().BlocksPointer = blocks);

        /// <summary>Hides whatever of its children sticks out.</summary>
        public T Clipped(Insets margin = default) => subject.Having(new Mask { Padding = margin });

        /// <summary>Gives it a fade group, for clips and code that fade it.</summary>
        public T Faded(float alpha = 1) => subject.Having(new FadeGroup { Alpha = alpha });

        /// <summary>Gives its graphic a shine, which code switches through <c>Enabled</c>.</summary>
        public T Shining(bool enabled = true) => subject.Having(new Shine { Enabled = enabled });

        /// <summary>Lifts its picture off the background with a drop shadow.</summary>
        public T Shadowed(float height) =>
            subject.Having(new Shadow { Color = Palette.Ink.WithAlpha(0.32f), Distance = new Vector2(0, -height) });
    }
}
