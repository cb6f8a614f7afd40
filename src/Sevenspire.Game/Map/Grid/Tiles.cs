namespace Sevenspire.Game;

/// <summary>What counts as being on a grid cell.</summary>
internal static class Tiles
{
    // A little under half a cell, so that what stands on the next cell is not touched.
    private const float ClearanceInCells = 0.45f;

    public static bool IsOccupied(Vec3 center, int mask) =>
        Physics.AnyOverlap(center, BuildManager.GetGridSize() * ClearanceInCells, mask);

    public static bool Coincide(Vec3 a, Vec3 b) => Vec3.Distance(a, b) < BuildManager.GetGridSize() / 2;
}
