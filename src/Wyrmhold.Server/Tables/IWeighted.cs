namespace Wyrmhold.Server;

/// <summary>One of several things that a draw may pick.</summary>
interface IWeighted
{
    /// <summary>Its chance, relative to the others of its list.</summary>
    int Weight { get; }
}
