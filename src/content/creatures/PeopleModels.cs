namespace Menagerie.Content;

/// <summary>The people of the game, and the keeper's bird. Each is an object with a renderer and an animation player.</summary>
internal static class PeopleModels
{
    public const string Gloves = "Gloves";
    public const string Seat = "Seat";
    public const string CarryPoint = "Carry Point";
    public const string ShoppingBag = "Shopping Bag";

    private const float BlobRadius = 0.55f;

    /// <summary>The field enlarges its rider, who would then dwarf a fox.</summary>
    private const float RiderScale = 0.58f;

    private static readonly Mesh KeeperMesh = Outfits.Keeper.ToMesh();
    private static readonly Mesh CrewMesh = Outfits.Crew.ToMesh();
    private static readonly Mesh CashierMesh = Outfits.Cashier.ToMesh();
    private static readonly Mesh SellerMesh = Outfits.Seller.ToMesh();

    private static readonly Mesh GlovesMesh = MeshBuilder.Model(m => PersonSketch.ArmsOf(m)
        .Ball(Paint.Rising(Palette.Orange, Palette.Red), PersonBones.Hand * 1.12f, 0.22f)
        .Cylinder(Palette.Cream, PersonBones.Hand * 0.55f, PersonBones.Hand * 0.8f, 0.19f, 0.16f));

    private static readonly Mesh BagMesh = MeshBuilder.Model(m => m.Bone(PersonBones.RightArm).At(0.55f, 0.34f, 0.03f)
        .Box(Palette.Pink, default, new(0.2f, 0.42f, 0.46f), 0.02f)
        .Disc(Palette.Cream, new(0.105f, 0, 0), 0.12f, Vector3.UnitX)
        .Sides(3).Tube(Palette.Cream, 0.025f, 0.025f, new(0, 0.2f, -0.13f), new(-0.06f, 0.36f, 0), new(0, 0.2f, 0.13f)));

    private static readonly AnimationState[] OnFoot =
    [
        new(PersonClips.Idle),
        new(PersonClips.Run) { While = ["Run"] },
        new(PersonClips.Carry) { While = ["Hold"] },
        new(PersonClips.RunCarrying) { While = ["Hold", "Run"] },
    ];

    private static readonly AnimationGraph KeeperGraph = new(
    [
        .. OnFoot,
        new(PersonClips.Sit) { While = ["Riding"], FadeSeconds = 0.05f },
        new(PersonClips.SitCarrying) { While = ["Riding", "Hold"] },
        new(PersonClips.Ride) { While = ["Riding", "Run"] },
        new(PersonClips.RideCarrying) { While = ["Riding", "Hold", "Run"] },
        new(PersonClips.Jump) { On = "Jump" },
        new(PersonClips.Fall) { On = "Falling", IsFinal = true },
    ]);

    private static readonly AnimationGraph BirdGraph =
        new(new(BirdModel.Gait.Idle), new(BirdModel.Gait.Run) { While = ["Move"], FadeSeconds = 0.1f });

    private static readonly AnimationGraph CrewGraph = new(OnFoot);
    private static readonly AnimationGraph CashierGraph =
        new(new(PersonClips.Idle), new(PersonClips.Serve) { On = "Cashier", IsFinal = true });
    private static readonly AnimationGraph SellerGraph = new(new AnimationState(PersonClips.Beckon));
    private static readonly AnimationGraph GuestGraph = new(new(PersonClips.Idle), new(PersonClips.Walk) { While = ["Walk"] });

    /// <summary>Any of them fits a <see cref="Guest"/>. One garment of each takes the colour of the second material.</summary>
    public static Mesh[] GuestMeshes { get; } = [.. Outfits.Guests.Select(outfit => outfit.ToMesh())];

    /// <summary>Reads "Hold", "Run", "Riding", "Jump" and "Falling". While he rides, his origin is where he sits.</summary>
    public static SceneObject Keeper()
    {
        var keeper = Figure.Build("Keeper", KeeperMesh, PersonBones.Skeleton, KeeperGraph, blobRadius: 0);
        Figure.AddAccessory(keeper, Gloves, GlovesMesh);
        return keeper;
    }

    /// <summary>The keeper at the size for the field's animals.</summary>
    public static SceneObject Rider()
    {
        var rider = Keeper();
        rider.Transform.LocalScale = new Vector3(RiderScale);
        return rider;
    }

    /// <summary>Reads "Move", and has a <see cref="Seat"/> and a <see cref="CarryPoint"/>.</summary>
    public static SceneObject Bird()
    {
        var bird = Figure.Build("Bird", BirdModel.Mesh, BirdModel.Skeleton, BirdGraph, blobRadius: 1);
        bird.Get<AnimationPlayer>().AddSocket(Seat, AnimalBones.Torso, BirdModel.Plan.Seat);
        bird.Get<AnimationPlayer>().AddSocket(CarryPoint, AnimalBones.Root, BirdModel.Basket);
        return bird;
    }

    /// <summary>Reads "Hold" and "Run", and has a <see cref="CarryPoint"/>.</summary>
    public static SceneObject Crew()
    {
        var crew = Person("Crew", CrewMesh, CrewGraph);
        crew.AddChild(CarryPoint, new Vector3(0, 0.95f, 0.88f));
        return crew;
    }

    /// <summary>Sets to work on the trigger "Cashier".</summary>
    public static SceneObject Cashier() => Person("Cashier", CashierMesh, CashierGraph);

    public static SceneObject Seller() => Person("Seller", SellerMesh, SellerGraph);

    /// <summary>Walks whenever it is moved, and has a <see cref="ShoppingBag"/>.</summary>
    public static SceneObject Guest()
    {
        var guest = Person("Body", GuestMeshes[0], GuestGraph);
        guest.Get<MeshRenderer>().Materials = [Material.Plain, Material.Plain];
        guest.Add(new MotionSensor(guest.Get<AnimationPlayer>(), "Walk"));
        Figure.AddAccessory(guest, ShoppingBag, BagMesh);
        return guest;
    }

    private static SceneObject Person(string name, Mesh mesh, AnimationGraph graph) =>
        Figure.Build(name, mesh, PersonBones.Skeleton, graph, BlobRadius);
}
