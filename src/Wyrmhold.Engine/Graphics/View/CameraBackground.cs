namespace Wyrmhold.Engine;

/// <summary>What shows where a camera sees nothing.</summary>
public enum CameraBackground
{
    /// <summary>The atmosphere's sky, or the camera's colour when there is none.</summary>
    Sky,

    Color,

    /// <summary>Whatever was drawn before; a target texture stays transparent.</summary>
    None,
}
