namespace Sevenspire.Game;

/// <summary>What counts as being on a grid cell.</summary>
internal static class Tiles
{
    // A little under half a cell, so that what stands on the next cell is not touched.
    private const float ClearanceInCells = 0.45f;

    public static bool IsOccupied(Vec3 center, int mask) =>
        Physics.AnyOverlap(center, BuildManager.GetGridSize() * ClearanceInCells, mask);

    public static bool Coincide(Vec3 a, Vec3 b) => Vec3.Distance(a, b) < BuildManager.GetGridSize() / 2;

    /// <summary>
    /// The cells along a length: the nearest whole number, half to even, and one at least. A platform is fitted to
    /// it, and its grid and its tiles count by it.
    /// </summary>
    public static int CellsAlong(float length) => Math.Max(1, Scalar.RoundToInt(length / BuildManager.GetGridSize()));
}
