namespace Menagerie.Content;

/// <summary>The place of a booth in a market street.</summary>
/// <param name="Counter">The middle of its counter.</param>
internal sealed record BoothLot(DeskLot Desk, Vector3 Counter, string PadGuid)
{
    public Vector3 PayPad => Counter.AddZ(-2.5f);

    /// <summary>Where carriers stand to unload: the middle of the mark, further out than the pad, to clear the counter.</summary>
    public Vector3 StockZone => Counter.AddZ(-2.9f);

    public IEnumerable<Vector3> BuyingPlaces => ((float[])[0, -1.25f, 1.25f]).Select(x => Counter + new Vector3(x, 0, -1.4f));
}
