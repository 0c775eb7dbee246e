/*
 * Checks the game's content from two sides: ContentCheck reads it for broken references, and a
 * headless game builds it for real. The first test wants no problems from the content as it
 * stands. The second spoils a world on purpose and wants the check to name what was spoiled, so a
 * check that finds nothing cannot pass. The last makes templates one by one in a running scene and
 * gathers their errors into a single report.
 */
namespace Menagerie.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_content_is_complete_and_every_reference_leads_somewhere()
    {
        var problems = ContentCheck.Run();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_check_finds_each_kind_of_mistake()
    {
        var problems = ContentCheck.Run(world =>
        {
            // Three mistakes in one chain: a money step that pays a reward, two steps sharing the
            // id "twin", and events that nothing reports.
            QuestChain.Add(world.Assets, QuestCategoryType.MAP,
                QuestStep.OnMoney(SavePlayData.MapRootQuest, 10, "").Paying(1),
                QuestStep.OnEvent("twin", "NEVER_REPORTED", ""),
                QuestStep.OnEvent("twin", StableGuid.Of("no such pad"), ""));

            // The quest is its own successor, and no other quest leads to it, so it gives two
            // separate problems.
            var circle = QuestStep.OnMoney("circle", 1, "").ToQuest(QuestCategoryType.ZOO, null);
            circle.NextQuest = circle;
            world.Assets.Add("Scriptable/Quest/Circle", () => circle);
            world.Assets.Remove(UIPaths.Offline);
            world.Assets.AddTemplate("Radio", () => new SceneObject("Radio").Add(new SoundBGM { alias = "Polka" }).Object);
            world.Assets.AddTemplate("Switch",
                () => new SceneObject("Switch").Add(new BehaviourDisable { behaviours = new MultipleBehaviour[1] }).Object);
        });

        string[] mistakes =
        [
            "has a reward", "Conflict", "NEVER_REPORTED", StableGuid.Of("no such pad"), "run in a circle",
            "Circle is not reached", UIPaths.Offline, "Polka", "behaviours is not set",
        ];
        Assert.All(mistakes, mistake => Assert.Contains(problems, problem => problem.Contains(mistake)));
    }

    [Theory]
    [InlineData(SceneNames.Zoo)]
    [InlineData(SceneNames.Field)]
    public void Every_template_can_be_made_ticked_and_removed(string scene)
    {
        using var game = new HeadlessGame(firstScene: SceneNames.Zoo) { FailsOnError = false };
        SaveManager.Instance.CardController.AddAnimalCard(FieldManager.DeerGuid, 1);
        game.World.Scenes.Load(scene);
        game.Run(0.1f);

        // Errors from loading the scene are taken first, so they are not blamed on the first
        // template.
        var failures = game.TakeErrors().ConvertAll(error => $"{scene}: {error}");
        foreach (var path in game.World.Assets.Paths.Where(path => path != ZooManager.MapPath))
        {
            if (game.World.Assets.Load<Template>(path)?.Build() is not { } tree)
                continue;

            // A tree rooted in a UIRect needs the UI root as its parent; others go in at the top
            // level.
            game.World.Objects.Add(tree, tree.Transform is UIRect ? UIManager.Instance?.uiRoot.Object : null);
            game.Run(0.1f);
            tree.Destroy();
            game.Run(0.1f);
            failures.AddRange(game.TakeErrors().Take(1).Select(error => $"{path}: {error}"));
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
