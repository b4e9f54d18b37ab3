/*
 * Reads a two-dimensional array through one coordinate value, with x as the first index and y as
 * the second.
 */
namespace Quillon.Common.Extensions;

/// <summary>Grids, addressed by <see cref="Int2"/>.</summary>
public static class TwoDimensionalArrayExtension
{
    public static T Get<T>(this T[,] grid, Int2 coords) => grid[coords.x, coords.y];

    public static Int2 GetSize<T>(this T[,] grid) => new(grid.GetLength(0), grid.GetLength(1));

    public static T GetRandomElement<T>(this T[,] grid)
    {
        // Length is the product of both dimensions, so a 3 by 0 grid also counts as empty.
        if (grid.Length > 0)
            return grid.Get(grid.GetSize().GetRandom());

        Logger.Error("Couldn't get random element. Source array is empty.");
        throw new IndexOutOfRangeException("The grid is empty.");
    }
}
