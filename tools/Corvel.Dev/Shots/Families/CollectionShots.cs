/*
 * Poses the collection room, the windows around it and a sheet of the collection's models.
 * EnterRoom walks through the home to the room's tab, while the windows are opened alone, some of
 * them with the same Collect as their progress. The model sheet needs no player and reads its
 * pieces from the configuration tables.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

internal sealed class CollectionShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new(XUICollectionRoomCtrl.Key, studio => EnterRoom(studio.World)),
        new("ui_collection_room-piece", studio =>
        {
            EnterRoom(studio.World);
            studio.World.TapOn(XUICollectionRoomCtrl.Key, "Main/_Afk/_Content/1");
            studio.World.RunSeconds(1);
        }),
        ScreenShot.Of<XUICollectionNewCtrl>(
            XUICollectionNewCtrl.Key, screen => screen.ShowAtOnce(), _ => DataMgr.Instance.newCollectionId = 3),
        ScreenShot.Of<XUICollectionOfflineCtrl>(XUICollectionOfflineCtrl.Key, popup => popup.SetParam(9000), Collect),
        ScreenShot.Of<XUICollectionConfirmCtrl>(XUICollectionConfirmCtrl.Key, progress: Collect),
        ScreenShot.Of<XUICollectionFastRewardCtrl>(XUICollectionFastRewardCtrl.Key, progress: Collect),
        new("models-collection", studio => new ModelSheet { Views = [25] }.Take(studio, Pieces(studio))),
    ];

    /// <summary>
    /// Runs lazily: the tables load and the models are built as the sheet enumerates them, up to
    /// two for each row.
    /// </summary>
    private static IEnumerable<(string, Node)> Pieces(Studio studio)
    {
        studio.LoadTables();
        foreach (string? name in ConfigMgr.GetConfigs<CollectionCfg>()
            .SelectMany(row => new[] { row.ModelName, row.FixModelName }))
        {
            if (name is null) continue;
            var piece = studio.World.Assets.Catalogue.Make<Template>($"Model/{name}.prefab")!.Build();
            // Removed before the piece is handed over, so the sheet gets the model without this
            // animation component.
            piece.At<XCollectionChangeAnim>().Destroy();
            yield return (name, piece);
        }
    }

    private static void Collect(PlayerData player)
    {
        player.Stage = 10;
        for (int piece = 1; piece <= 5; piece++)
            player.collectionData.AddNewCollection(piece, showAddRewardTips: false);
        // Puts the start eight minutes in the past, so the room opens as if time had gone by.
        player.collectionData.startTime = GameTime.Now.AddMinutes(-8);
        // Follows the loop above, which adds the pieces. A speed of 2 gives 2 * 150 = 300 waiting
        // to be taken.
        foreach (var reward in player.collectionData.dicReward.Values) reward.accumulate = reward.speed * 150;
    }

    private static void EnterRoom(World world)
    {
        world.StartEmpty();
        Collect(PlayerData.Instance);
        world.EnterHome();
        world.OpenTab(XUIMainBottomCtrl.CollectionTab);
        world.RunSeconds(4.5f);
    }
}
