/*
 * Holds the animal, item and people models to their triangle budgets and their animations to the
 * game rules. The animation tests put a model on a stand in the shared Stage, change a parameter
 * or move it, and read the player's State. Time passes only through stage.Run, so the order of
 * changes and runs decides which state is seen.
 */
namespace Menagerie.Tests;

public sealed class CreatureTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void What_comes_in_crowds_keeps_to_the_light_tiers_triangle_budget()
    {
        Assert.All(Enum.GetValues<Species>(), species =>
        {
            Assert.InRange(Triangles(AnimalModels.Mesh(species)), 1, 550);
            Assert.InRange(Triangles(ItemModels.Mesh(species)), 1, 60);
        });
        Assert.All(PeopleModels.GuestMeshes, guest => Assert.InRange(Triangles(guest), 1, 400));
        Assert.InRange(Triangles(ItemModels.Bill), 1, 30);

        // The light tier is what is counted; the lower bound of 1 in the ranges catches a mesh
        // that came out empty.
        static int Triangles(Mesh mesh) => mesh.At(Detail.Light).TriangleCount;
    }

    [Fact]
    public void Every_animal_answers_each_parameter_that_the_rules_set()
    {
        foreach (var species in Enum.GetValues<Species>())
        {
            var player = Show(AnimalModels.Build(species)).Get<AnimationPlayer>();
            // Add returns false for a state already seen, so a flag or trigger passes only if it
            // leads to a new one. Flags stay set: Run is tried while Move is on, and Riding on top
            // of both.
            var states = new HashSet<AnimationState> { player.State };
            foreach (var flag in (string[])["Move", "Run", "Riding"])
            {
                player.SetBool(flag, true);
                stage.Run(0.1f);
                Assert.True(states.Add(player.State), $"{species} ignores {flag}.");
            }

            foreach (var trigger in (string[])[AnimalCatalog.Of(species).AttackInfo.AnimationTrigger, "Death"])
            {
                player.Trigger(trigger);
                Assert.True(states.Add(player.State), $"{species} ignores {trigger}.");
            }
        }
    }

    [Fact]
    public void A_guest_walks_while_carried_along_and_stands_while_only_bobbing()
    {
        var guest = Show(PeopleModels.Guest());
        var (player, place) = (guest.Get<AnimationPlayer>(), guest.Transform);

        place.Jump(new Vector3(3, 0, 0), 0, 1).WithEase(Ease.Linear);
        stage.Run(0.9f);
        Assert.Same(PersonClips.Walk, player.State.Clip);

        // This carries the clock to 1.1 s, past the end of the one-second jump. The next jump aims
        // at the guest's own position, so only its height changes.
        stage.Run(0.2f);
        place.Jump(place.Position, 1, 1);
        stage.Run(0.4f);
        Assert.Same(PersonClips.Idle, player.State.Clip);
    }

    private SceneObject Show(SceneObject model) => stage.World.Objects.Create("Stand").AddChild(model);
}
