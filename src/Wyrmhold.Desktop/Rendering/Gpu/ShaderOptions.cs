namespace Wyrmhold.Desktop;

/// <summary>
/// The parts of a shader that can be left out. Each is a macro of the same name in capitals: drawing in software pays for
/// both sides of a branch, so a variant is compiled for every combination that is used.
/// </summary>
[Flags]
enum ShaderOptions
{
    None = 0,
    Lit = 1 << 0,
    Shadowed = 1 << 1,
    Lamps = 1 << 2,
    Waves = 1 << 3,
    Textured = 1 << 4,
    Tinted = 1 << 5,
    Smoothed = 1 << 6,
    Bloom = 1 << 7,
    Graded = 1 << 8,
    Glowing = 1 << 9,
    Kept = 1 << 10,
    Flat = 1 << 11,
    Inner = 1 << 12,
}
