namespace Wyrmhold.Content;

/// <summary>The four ways in which words are written.</summary>
public enum Lettering
{
    /// <summary>Cream with an ink outline; reads on anything.</summary>
    Light,

    /// <summary>Gold with an ink outline, for headings.</summary>
    Gold,

    /// <summary>Dark and heavy, on parchment.</summary>
    Ink,

    /// <summary>Dark and lighter, for sentences on parchment.</summary>
    Prose,
}
