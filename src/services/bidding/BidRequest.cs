/*
 * Describes the slot to bid for; the factories take the size first, the constructor the slot id.
 */
namespace Menagerie.Services;

public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo)
{
    public static BidRequest Banner(int width, int height, string slotId) => new(slotId, width, height, IsVideo: false);

    public static BidRequest Video(int width, int height, string slotId) => new(slotId, width, height, IsVideo: true);
}
