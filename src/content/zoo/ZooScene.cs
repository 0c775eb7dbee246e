/*
 * Assembles the zoo's tree of objects and returns its root. Build makes the keeper first, because
 * the camera shot follows his transform and the manager holds him as its player; helpers then add
 * the swipe control and the two looks. World.Current must be set before Build is called, since the
 * looks load their materials from its assets.
 */
namespace Menagerie.Content;

/// <summary>The scene in which the zoo is played. Its controller loads the map.</summary>
internal static class ZooScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Zoo);
        var keeper = ZooPeople.Keeper();
        // The offset is Swipe's, which ZooPeople.DrawnReach uses too, so the shot's slant and the
        // ground reckoned hidden behind the keeper change together.
        var shot = new VirtualCamera
        {
            Follow = keeper.Transform,
            FollowOffset = Swipe.FollowOffset,
            ReferenceDistance = Swipe.FollowOffset.Length(),
            OrthographicSize = ZooCamera.ViewSize,
            Damping = new Vector3(0.35f),
        };
        CameraRigs.AddTo(scene, shot, isOrthographic: true);
        ScreenButtons.AddZooButtons(SceneShell.AddTo(scene));
        scene.AddChild("Zoo Manager").Add(new ZooManager { player = keeper });
        scene.AddChild(keeper.Object);
        scene.AddChild("Music").Add(new SoundBGM { alias = "BGM Zoo", volume = 0.5f });
        AddSwipe(scene);
        AddLooks(scene.AddChild("Sun"), World.Current.Assets);
        return scene;
    }

    private static void AddSwipe(SceneObject scene) => scene.AddChild("Swipe").Add(new Swipe
    {
        objectMask = LayerMask.Of(Layers.UI),
        cameraDummyTarget = scene.AddChild("Pan Target").Transform,
        bounds = Bounds.Between(
            Side.West.At(ZooPlan.StreetEnd, ZooPlan.Gate.Z), Side.East.At(ZooPlan.StreetEnd, ZooPlan.Fountain.Z)),
    });

    /// <summary>Mown stripes and bricks in the afternoon for one variant, meadow and sandstone at noon for the other.</summary>
    private static void AddLooks(SceneObject sun, AssetLibrary assets)
    {
        // Both sets name the same two Material objects, so on the ground the looks differ only in
        // the map paired with each.
        var (lawn, paving) = (Shared(Grounds.LawnMaterial), Shared(Grounds.PavingMaterial));
        sun.Add(new MaterialTest
        {
            directionLight = sun.Add(new Sunlight()),
            setALight = Color.Hex(0xFFF4E4),
            setASkyBox = new Material { BaseColor = Color.Hex(0xFFDDB0) },
            setA = [new(lawn, Grounds.StripedLawnMap, Color.White), new(paving, Grounds.BrickMap, Color.White)],
            setBLight = Color.White,
            setBSkyBox = new Material { BaseColor = Color.Hex(0x9FDFFF) },
            setB = [new(lawn, Grounds.LawnMap, Color.White), new(paving, Grounds.PavingMap, Color.White)],
        });

        // A missing material stops the build here and names its path, before a null can get into
        // either set.
        Material Shared(string path) =>
            assets.Load<Material>(path) ?? throw new InvalidOperationException($"There is no {path}.");
    }
}
