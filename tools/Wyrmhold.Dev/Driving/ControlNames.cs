namespace Wyrmhold.Dev;

/// <summary>
/// How scripts name a control: by its object's name, by its label, or by a menu button's event ("tab", or "tab:2" with the
/// value). "popup/ok" asks for one below an object of that name, and "card#3" for the third that can be pressed.
/// </summary>
static class ControlNames
{
    /// <summary>A point at which a press reaches the control; none while it is hidden, covered or disabled.</summary>
    public static Vector2? Find(string query)
    {
        var position = 1;
        if (query.Split('#') is [var before, var number] && int.TryParse(number, out position)) query = before;
        var path = query.Split('/');
        return Scenes.FindAll<Control>()
            .Where(control => control.IsUsable && Of(control).Contains(path[^1]) && path[..^1].All(name => IsBelow(control.Transform, name)))
            .Select(control => control.Object).Distinct()
            .Select(HitTest.PlaceToPress)
            .Where(point => point is not null)
            .ElementAtOrDefault(position - 1);
    }

    public static IEnumerable<string> Of(Control control)
    {
        yield return control.Name;
        if (control is UIButton { eventName: not "" } button)
        {
            yield return button.eventName;
            yield return $"{button.eventName}:{button.eventValue}";
        }

        if (control.GetInChildren<Text>() is { PlainValue: not "" and var label }) yield return label;
    }

    public static bool IsAnyOf(Control control, string[] names) =>
        Of(control).Intersect(names, StringComparer.OrdinalIgnoreCase).Any();

    static bool IsBelow(Transform node, string name) => node.Parent is { } parent && (parent.Name == name || IsBelow(parent, name));
}
