namespace Menagerie.Content;

/// <summary>The animals as they are seen: in a pen, in the field and on a card.</summary>
internal static class AnimalModels
{
    public const string Seat = "riding";
    public const string AttackPoint = "attack";

    /// <summary>Shots leave at a height at which they can hit the smallest animal.</summary>
    private const float AttackHeight = 1;

    /// <summary>
    /// An animated animal that reads the bools "Move", "Run" and "Riding" and the triggers "Attack", "Exit" and "Death".
    /// </summary>
    public static SceneObject Build(Species species)
    {
        var design = DesignOf(species);
        var plan = design.Plan;
        var animal = Figure.Build("Model", design.Mesh, design.Skeleton, design.Graph, plan.TorsoRadii.X + plan.TorsoRadii.Z / 2);
        animal.Get<AnimationPlayer>().AddSocket(Seat, AnimalBones.Torso, plan.Seat);
        animal.AddChild(AttackPoint, new Vector3(0, AttackHeight, plan.HeadCenter.Z + plan.HeadRadii.Z));
        return animal;
    }

    public static Mesh Mesh(Species species) => DesignOf(species).Mesh;

    /// <summary>A portrait of the head.</summary>
    public static Sprite Icon(Species species) => DesignOf(species).Icon;

    private static AnimalDesign DesignOf(Species species) => species switch
    {
        Species.Deer => DeerModel.Design,
        Species.Fox => FoxModel.Design,
        Species.Panda => PandaModel.Design,
        Species.Giraffe => GiraffeModel.Design,
        Species.Elephant => ElephantModel.Design,
        Species.Lion => LionModel.Design,
        Species.Penguin => PenguinModel.Design,
        Species.PolarBear => PolarBearModel.Design,
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    };
}
