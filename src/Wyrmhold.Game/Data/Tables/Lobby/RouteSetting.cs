/*
 * Gives bounds-checked access to the lobby's nested arrays, from route to path to the positions of
 * its nodes.
 */
using Corvane.Wyrmhold.UI.Routes;

namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The walking routes of the lobby.</summary>
public sealed class RouteSetting : Settings
{
    public Route[] routes = [];

    public int GetRoutesCount() => routes.Length;

    public int GetPathCountWithRoutes(int index) => RouteAt(index).paths.Length;

    public int GetNodeCountWithRouteAndPath(int r, int p) => PathAt(r, p).nodes.Length;

    /// <summary>The world positions of a path's nodes.</summary>
    public Vector3[] GetNodesWithRoutes(int r, int p) => Array.ConvertAll(PathAt(r, p).nodes, node => node.Transform.Position);

    /// <summary>
    /// Tests the upper end only; for a negative index the array access itself throws the same
    /// exception type.
    /// </summary>
    Route RouteAt(int index) =>
        index < routes.Length ? routes[index] : throw new IndexOutOfRangeException("The index greater than rotues length");

    /// <summary>
    /// The count goes through RouteAt, so r is checked before routes[r] is read.
    /// </summary>
    Path PathAt(int r, int p) => p < GetPathCountWithRoutes(r)
        ? routes[r].paths[p]
        : throw new IndexOutOfRangeException("The index greater than paths length");
}
