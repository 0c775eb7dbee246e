namespace Menagerie.Content;

/// <summary>The one template of each species, which serves as mount, wild animal, caged animal and card model.</summary>
internal static class AnimalTemplates
{
    /// <summary>Wide enough to reach a tile's pad from the shore, and tall enough for any pellet to hit.</summary>
    private const float SmallestRadius = 0.95f, Height = 3.6f;

    public static void AddTo(AssetLibrary assets)
    {
        foreach (var species in Enum.GetValues<Species>())
            assets.AddPooled(AnimalCatalog.PoolPath(species), () => Build(species), count: 4);
    }

    private static SceneObject Build(Species species)
    {
        var animal = new SceneObject(species.ToString()) { Layer = Layers.Animal };
        var animator = animal.AddChild(AnimalModels.Build(species)).GetInTree<AnimationPlayer>();
        var agent = animal.Add(new NavAgent());
        var radius = MathF.Max(SmallestRadius, AnimalModels.Mesh(species).Bounds.Size.X / 3);
        animal.Add(new Body());
        animal.Add(new CapsuleCollider { Center = new(0, Height / 2, 0), Radius = radius, Height = Height });
        animal.Add(new BehaviourDisable
        {
            behaviours =
            [
                animal.Add(new ZooAnimal { agent = agent, animator = animator }),
                animal.Add(new FieldAlliance { agent = agent, anim = animator }),
                animal.Add(new FieldEnemy { agent = agent, anim = animator }),
            ],
        });
        return animal;
    }
}
