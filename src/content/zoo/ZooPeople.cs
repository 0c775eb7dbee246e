namespace Menagerie.Content;

/// <summary>Those who walk about the zoo.</summary>
internal static class ZooPeople
{
    /// <summary>Also how far outside a zone the keeper is taken by it.</summary>
    public const float BodyRadius = 0.45f;

    /// <summary>Lower than anyone else's, so that the crowd makes way for him.</summary>
    private const int KeeperPriority = 40;

    /// <summary>The top of the keeper's figure, from his feet, as he rides his bird: his hat's crown as he bobs up.</summary>
    private static readonly Vector3 FigureTop = new(0, 4.2f, 0);

    private static readonly Vector2[] Pointer =
        Outlines.Symmetric(new(0, 2.9f), new(0.62f, 2.1f), new(0.24f, 2.1f), new(0.24f, 1.6f), new(0, 1.6f));

    private static readonly Mesh BoothGuide = MeshBuilder.Model(m =>
    {
        m.Slab(Palette.Arrow, 0.04f, 0.14f, Pointer);
        m.At(0, 0, -0.66f).Scaled(1.3f, 1, 1.3f).Slab(Palette.ArrowEdge, 0, 0.1f, Pointer);
    });

    /// <summary>
    /// How far up the floor, beyond his feet, the keeper is drawn: the zoo's camera looks down at a slant, so whatever he
    /// stands in front of is hidden behind his figure up to there.
    /// </summary>
    public static float DrawnReach => FigureTop.Z + FigureTop.Y * -Swipe.FollowOffset.Z / Swipe.FollowOffset.Y;

    public static ZooPlayer Keeper()
    {
        var player = new SceneObject("Player") { Tag = Tags.Player };
        var (bird, rider) = (player.AddChild(PeopleModels.Bird()), player.AddChild(PeopleModels.Keeper()));
        var guide = player.AddChild("Booth Guide", Vector3.UnitY * 0.5f);
        guide.Add(new MeshRenderer { Mesh = BoothGuide, CastsShadow = false });
        guide.IsActive = false;
        AddCarrierBody(player);
        return player.Add(new ZooPlayer
        {
            agent = player.Add(new NavAgent { Radius = 0.6f, Priority = KeeperPriority, TurnsObject = false }),
            anim = rider.Get<AnimationPlayer>(),
            stackRoot = bird.Child(PeopleModels.CarryPoint).Transform,
            boothGuide = guide,
            gloves = [rider.Child(PeopleModels.Gloves)],
            ridingSparrow = bird.Get<AnimationPlayer>(),
            ridingSparrowSlot = bird.Child(PeopleModels.Seat).Transform,
            modelRoot = rider.Transform,
        });
    }

    public static SceneObject Crew()
    {
        var crew = new SceneObject("Crew");
        var model = crew.AddChild(PeopleModels.Crew());
        AddCarrierBody(crew);
        crew.Add(new ZooCrew
        {
            agent = crew.Add(new NavAgent { Radius = BodyRadius }),
            anim = model.Get<AnimationPlayer>(),
            stackRoot = model.Child(PeopleModels.CarryPoint).Transform,
        });
        return crew;
    }

    public static SceneObject Guest()
    {
        var guest = new SceneObject("Guest");
        var model = guest.AddChild(PeopleModels.Guest());
        guest.Add(new ZooGuest
        {
            agent = guest.Add(new NavAgent { Radius = BodyRadius }),
            meshRenderer = model.Get<MeshRenderer>(),
            defaultMaterial = Material.Plain,
            shoppingBag = model.Child(PeopleModels.ShoppingBag),
            guestMeshes = PeopleModels.GuestMeshes,
        });
        return guest;
    }

    private static void AddCarrierBody(SceneObject carrier)
    {
        carrier.Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = BodyRadius, Height = 2 });
        carrier.Add(new Body());
    }
}
