/*
 * Registers the builders of the map, guests, crew and markers under the paths that their game
 * classes define, so those paths are the link between content and game code.
 */
namespace Menagerie.Content;

internal static class ZooContent
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(ZooManager.MapPath, () => ZooMap.Build(assets));
        assets.AddPooled(ZooGuest.PoolPath, ZooPeople.Guest, count: 16);
        assets.AddPooled(ZooCrew.PoolPath, ZooPeople.Crew, count: 2);
        assets.AddPooled(MoneyRVObject.PoolPath, ZooMarkers.MoneyOffer, count: 1);
        assets.AddPooled(ObjectRV.PoolPath, ZooMarkers.Pickup, count: 1);
        assets.AddPooled(QuestManager.ArrowPath, ZooMarkers.QuestArrow, count: 2);
        ZooQuestChain.AddTo(assets);
    }
}
