namespace Wyrmhold.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a blow or a fall.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Overshoots a little and springs back.</summary>
    Back,

    /// <summary>Keeps the earlier value until the key is reached.</summary>
    Step,
}
