namespace Sevenspire.Desktop;

/// <summary>Paints pictures side by side on other threads, for a new screen needs dozens of them at once.</summary>
internal sealed class Studio
{
    private readonly Dictionary<Painting, Task<byte[]>> orders = [];

    /// <summary>What is ordered must be taken before the game goes on, as painting may read the scene.</summary>
    public void Order(Painting painting)
    {
        if (!orders.ContainsKey(painting))
            orders[painting] = Task.Run(painting.Paint);
    }

    /// <summary>Waits for the pixels, or paints them now if they were not ordered.</summary>
    public byte[] Take(Painting painting) =>
        orders.Remove(painting, out var order) ? order.GetAwaiter().GetResult() : painting.Paint();
}
