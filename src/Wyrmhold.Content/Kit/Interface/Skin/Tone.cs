namespace Wyrmhold.Content;

/// <summary>What a button, ribbon, bar or badge means, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Green: the one action that a screen is for.</summary>
    Primary,

    /// <summary>Light wood: back, cancel and everything ordinary.</summary>
    Quiet,
    Danger,

    /// <summary>Rewards and purchases.</summary>
    Gold,

    /// <summary>Blue: information, MP and energy.</summary>
    Info,

    /// <summary>Purple: rare things and hard mode.</summary>
    Magic,

    /// <summary>Grey: locked or switched off.</summary>
    Off,
}
