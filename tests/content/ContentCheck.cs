/*
 * Runs a headless game and walks its constants, assets and scenes by reflection, gathering each
 * text with the name of its field, each identity, and each unset field. Only then does it compare
 * the texts with what exists, and walk the quest chains from their roots. The reading steps must
 * come before the following ones, since a text may refer to something that is read later.
 * Everything wrong ends up in one sorted set, together with the errors that the game itself
 * reported.
 */
using System.Collections;
using System.Reflection;

namespace Menagerie.Tests;

/// <summary>
/// Looks through everything that the game is made of for references that lead nowhere and fields that were left unset. It
/// tells what a text refers to by the name of the constant or field that holds it, so new content is covered as it is added.
/// </summary>
internal sealed class ContentCheck
{
    /// <summary>
    /// Takes only what a type declares itself. Lineage visits the bases one by one, which also
    /// reaches their private fields and meets no field twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(SaveManager).Assembly;

    private readonly HeadlessGame game;
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so circular references end while two equal but separate objects are
    /// both read.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> guids = [];
    private readonly List<(string Place, string Name, string Text)> texts = [];
    private readonly SortedSet<string> problems = [];

    private ContentCheck(HeadlessGame game) => this.game = game;

    private AssetLibrary Assets => game.World.Assets;

    /// <summary>A line for each thing that is wrong.</summary>
    /// <param name="prepare">Changes the content before it is checked.</param>
    public static IReadOnlyCollection<string> Run(Action<World>? prepare = null)
    {
        // Errors must not end the run; they are collected at the end and reported as problems.
        using var game = new HeadlessGame(firstScene: SceneNames.Zoo, prepare: prepare) { FailsOnError = false };
        var check = new ContentCheck(game);
        check.ReadConstants();
        check.ReadAssets();
        check.ReadScene(SceneNames.Zoo);
        check.ReadScene(SceneNames.Field);
        check.FollowReferences();
        check.FollowChains();
        check.problems.UnionWith(game.TakeErrors().Select(error => error.Message));
        return check.problems;
    }

    private void ReadConstants()
    {
        foreach (var field in Rules.GetTypes().SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            // Constants in UIPaths lack the ending that marks a path, so it is added: a field
            // named Shop would be checked as ShopPath.
            var name = field.DeclaringType == typeof(UIPaths) ? $"{field.Name}Path" : field.Name;
            if (field.IsLiteral && field.GetRawConstantValue() is string text)
                texts.Add(($"{field.DeclaringType?.Name}", name, text));
        }

        // These paths are put together by methods and stand in no constant, so one is made for
        // each upgrade type and card grade.
        texts.AddRange(Enum.GetValues<SaveUpgradeData.UpgradeType>()
            .Select(type => ("Upgrades", "Path", SelectUpgradeScriptable.ResourcePath(type))));
        texts.AddRange(Enumerable.Range(1, CardScriptable.HighestGrade)
            .Select(grade => ("Cards", "Path", ResourceManager.CardSpritePath(grade))));
    }

    private void ReadAssets()
    {
        foreach (var path in Assets.Paths)
        {
            var asset = Assets.Load<Asset>(path);
            (asset as VerificationScriptable)?.Verification();
            // A template holds its components only once it is built, so the built tree is read in
            // its place.
            Read(path, asset is Template template ? template.Build().AllInTree<Component>() : asset);
        }
    }

    /// <summary>A scene is read twice: as it is built, and when it has started and its two-way links must be closed.</summary>
    private void ReadScene(string name)
    {
        Read(name, game.World.Scenes.All.FirstOrDefault(scene => scene.Name == name)?.Build().AllInTree<Component>());
        SaveManager.Instance.CardController.AddAnimalCard(FieldManager.DeerGuid, 1);
        game.World.Scenes.Load(name);
        // Gives the scene time to start, so that links made at the start are in place before they
        // are checked.
        game.Run(0.1f);

        foreach (var component in game.World.Objects.All<Component>(includeInactive: true))
        {
            (component as VerificationMono)?.Verification();
            if (component.Object.FindUpwards<ObjectPoolTag>() is null)
                FindOpenLinks(component);
        }
    }

    private void FindOpenLinks(Component component)
    {
        var links = Lineage(component.GetType()).SelectMany(type => type.GetProperties(Declared | BindingFlags.Instance));
        // An internal setter marks a link that must be set.
        foreach (var link in links.Where(link => link.SetMethod is { IsAssembly: true } && !IsUnneeded(component, link.Name)))
        {
            // Reflection wraps what a getter throws, so the UnsetFieldException is found as the
            // inner exception.
            if (Record.Exception(() => link.GetValue(component))?.InnerException is UnsetFieldException)
                problems.Add($"{component.Object}: {link.Name} is not set");
        }
    }

    /// <summary>
    /// Fields that only one of a component's modes reads. The template test finds them out if they are missing.
    /// </summary>
    private static bool IsUnneeded(Component component, string field) =>
        (component, field) is (ObjectStacker, nameof(ObjectStacker.stackData) or nameof(ObjectStacker.sectionData))
            or (UIBase, nameof(UIBase.animTarget));

    /// <summary>
    /// The name of the holding field is passed down through lists, so a text in a list is judged by
    /// that field. Strings are tested first because they are enumerable too, and because the same
    /// text must be checked in each place that uses it.
    /// </summary>
    private void Read(string place, object? value, string name = "")
    {
        if (value is string text)
            texts.Add((place, name, text));
        else if (value is null || !visited.Add(value))
            return;
        else if (value is IEnumerable list)
            list.Cast<object?>().ToList().ForEach(element => Read(place, element, name));
        else
            ReadFields(place, value);
    }

    private void ReadFields(string place, object holder)
    {
        foreach (var field in Lineage(holder.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            // An automatic property's backing field has the property's name in angle brackets
            // before a suffix; this leaves just the name, such as NextQuest.
            var name = field.Name.TrimStart('<').Split('>')[0];
            var value = field.GetValue(holder);
            // Only internal fields are required to be set, and only if their declared type does
            // not allow null.
            if (field.IsAssembly && IsMissing(value, nullability.Create(field)))
                problems.Add($"{place}: {holder.GetType().Name}.{name} is not set");

            // An object's own identity is a target for references; a GUID under any other name is
            // a reference and goes to the texts.
            if (name is "guid" or "GUID" && value is string identity)
                guids.Add(identity);
            else
                Read(place, value, name);
        }
    }

    /// <summary>
    /// Looks for null in the value itself and, for arrays, among the elements. An empty array
    /// counts as set.
    /// </summary>
    private static bool IsMissing(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        Array array => declared.ElementType?.ReadState == NullabilityState.NotNull && array.Cast<object?>().Contains(null),
        _ => false,
    };

    /// <summary>A type and its bases, as far as they are the game's own.</summary>
    private static IEnumerable<Type> Lineage(Type? type)
    {
        // Ends at the first base from another assembly, or at null, so library types yield nothing
        // and their insides are not read.
        for (; type?.Assembly == Rules; type = type.BaseType)
            yield return type;
    }

    private void FollowReferences()
    {
        // Pool aliases count as paths, since a text may name either. Without the resource there
        // are none, and texts that rely on one are reported.
        var aliases = Assets.Load<ObjectPoolResource>(ObjectPoolResource.ResourcePath)?.PoolDatas.Select(row => row.Alias) ?? [];
        var paths = Assets.Paths.Concat(aliases).ToHashSet();
        var sounds = Assets.Load<SoundResource>(SoundResource.ResourcePath)
            ?.SoundDatas.Select(sound => sound.Alias).ToHashSet() ?? [];
        // ConditionEventName ends in Name, not Event, so a quest's condition cannot confirm
        // itself.
        var events = texts.Where(entry => entry.Name.EndsWith("Event")).Select(entry => entry.Text).ToHashSet();

        foreach (var (place, name, text) in texts.Where(entry => entry.Text != ""))
        {
            // The first matching case decides: a text that parses as a GUID is looked up as one,
            // whatever its field is called. Names that match no case pass unchecked.
            var leadsSomewhere = name switch
            {
                _ when Guid.TryParse(text, out _) => guids.Contains(text),
                _ when EndsWithAny(name, "Path", "Effect", "Projectile", "Pooling") => paths.Contains(text),
                _ when EndsWithAny(name, "SFX") || name == nameof(SoundBGM.alias) => sounds.Contains(text),
                nameof(UILoadSceneButton.sceneName) => game.World.Scenes.All.Any(scene => scene.Name == text),
                nameof(QuestScriptable.ConditionEventName) => events.Contains(text),
                _ => true,
            };
            if (!leadsSomewhere)
                problems.Add($"{place}: {name} \"{text}\" leads nowhere");
        }
    }

    /// <summary>
    /// Ignores case, so a field called just path matches the ending Path.
    /// </summary>
    private static bool EndsWithAny(string name, params string[] endings) =>
        endings.Any(ending => name.EndsWith(ending, StringComparison.OrdinalIgnoreCase));

    private void FollowChains()
    {
        var unreached = Assets.LoadAll<QuestScriptable>(ResourceManager.QuestFolder).ToList();
        foreach (var chain in Enum.GetValues<QuestCategoryType>())
        {
            var quest = ResourceManager.Instance.GetQuest(SaveManager.Instance.PlayController.GetRootQuest(chain));
            // Remove both marks a quest as reached and stops a loop: for A, B, A the second A is
            // no longer in the list. The walk also ends where a quest belongs to another category.
            while (quest?.Category == chain && unreached.Remove(quest))
                quest = quest.NextQuest;
        }

        // What is left was met from no root, for instance because a NextQuest before it is
        // missing.
        problems.UnionWith(unreached.Select(quest => $"The quest {quest.Name} is not reached from the root of its chain"));
    }
}
