namespace Menagerie.Game;

/// <summary>The root of the zoo's map. It starts everything on it, and opens one more section with each star level.</summary>
internal sealed partial class ZooSectorData : Component
{
    internal ZooCage[] cages = [];
    internal ZooCashier[] cashier = [];
    internal ZooCashierBooth[] booths = [];
    internal ZooUpgrade[] upgrades = [];

    /// <summary>The star level that the map is laid out for until <see cref="Init"/>; null leaves it as built.</summary>
    internal int? levelPreview;

    /// <summary>Section i is open from star level i on.</summary>
    internal required LevelPart[] levelParts;
    internal required Transform playerStartPoint;
    internal required Transform staffStartPoint;

    private int lastLevel;

    public List<ZooCage> GetCages() => [.. cages];

    public List<ZooUpgrade> GetUpgrades() => [.. upgrades];

    public List<ZooCashier> GetCashiers() => [.. cashier];

    public List<ZooCashierBooth> GetBooths() => [.. booths];

    public List<ZooCage> GetUnlockCages() => [.. cages.Where(static cage => cage.IsUnlock)];

    public List<ZooUpgrade> GetUnlockUpgrades() => [.. upgrades.Where(static structure => structure.IsUnlock)];

    public List<ZooCashierBooth> GetUnlockBooth() => [.. booths.Where(static booth => booth.IsUnlock)];

    public Transform GetPlayerStartPoint() => playerStartPoint;

    public Transform GetStaffStartPoint() => staffStartPoint;

    public void Init()
    {
        foreach (var head in cages.Except(cages.SelectMany(cage => cage.linkNextCages)))
            InitChain(head);
        foreach (var structure in upgrades)
            structure.Init();
        foreach (var desk in cashier)
            desk.Init();

        lastLevel = SaveManager.Instance.ZooController.GetStarLevel();
        LevelInit(lastLevel, anim: false);
        this.SetListener(GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL, OnChangeStarLevel);
        InitTutorial();
    }

    /// <summary>Lays the sections out for a star level. False if that level has no section of its own.</summary>
    public bool LevelInit(int level, bool anim)
    {
        for (var i = 0; i < levelParts.Length; i++)
            levelParts[i].Show(isOpen: i <= level, isNewest: i == level);

        var hasSection = level < levelParts.Length;
        if (anim && hasSection)
            new SectionOpening(this, levelParts[level]).Play();
        return hasSection;
    }

    /// <summary>Whether a quest event that comes only once has come already.</summary>
    public bool HasHappened(string eventKey) => eventKey == ZooQuests.CageMilestoneEvent
        ? Array.Exists(cages, cage => cage.IsUnlock && cage.Level >= ZooQuests.CageMilestoneLevel)
        : Object.AllInTree<MoneyUnlocker>().Exists(pad => pad.Guid == eventKey && pad.IsSettled);

    /// <summary>Lists what is on the map, hidden or not.</summary>
    public void CatchObject()
    {
        cages = [.. Object.AllInTree<ZooCage>()];
        upgrades = [.. Object.AllInTree<ZooUpgrade>()];
        cashier = [.. Object.AllInTree<ZooCashier>()];
        booths = [.. Object.AllInTree<ZooCashierBooth>()];
    }

    protected override void OnAuthor()
    {
        CatchObject();
        if (levelPreview is { } level)
            LevelInit(level, anim: false);
    }

    private static void InitChain(ZooCage cage)
    {
        cage.Init();
        foreach (var next in cage.linkNextCages)
            InitChain(next);
    }

    private void OnChangeStarLevel()
    {
        var level = SaveManager.Instance.ZooController.GetStarLevel();
        if (level == lastLevel)
            return;

        lastLevel = level;
        if (!LevelInit(level, anim: true))
            return;

        var section = levelParts[level];
        ZooCamera.Survey(this, section.Ground.Transform);
        UIManager.Current.HideScreen();
    }

    /// <summary>One section of the map. The children of its tiles and walls pop one by one when it opens.</summary>
    /// <param name="Wall">What stands from the opening on.</param>
    /// <param name="DeactiveWall">What stands until then.</param>
    /// <param name="Lock">Markers shown only while this is the section opened last.</param>
    public sealed record LevelPart(
        SceneObject Ground, SceneObject[] Wall, SceneObject[] DeactiveWall, SceneObject Tile, SceneObject[] Lock)
    {
        public void Show(bool isOpen, bool isNewest)
        {
            foreach (var part in (SceneObject[])[Ground, Tile, .. Wall])
                part.IsActive = isOpen;
            foreach (var wall in DeactiveWall)
                wall.IsActive &= !isOpen;
            foreach (var marker in Lock)
                marker.IsActive = isNewest;
        }
    }
}
