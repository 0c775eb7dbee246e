namespace Menagerie.Game;

/// <summary>Places a group of wild animals, and brings the whole group back some time after the last of them has died.</summary>
internal sealed class FieldEnemySpawner : Component
{
    /// <summary>Half the side of the square in which members appear.</summary>
    internal float spawnRadius = 2;

    /// <summary>Half the side of the square in which idle members stray.</summary>
    internal float strayRadius = 4;
    internal float chaseRadius = 8;

    /// <summary>Spawn at the scene's start, without waiting for a tile.</summary>
    internal bool startSpawn;
    internal float respawnTime = 10;
    internal required SpawnData[] spawnDatas;

    private readonly List<FieldEnemy> enemies = [];
    private bool spawnWait = true;

    public List<AnimalScriptable> GetAnimals() => [.. spawnDatas.Select(group => group.Animal)];

    /// <summary>The living members.</summary>
    public IReadOnlyList<FieldEnemy> GetSpawnAnimals() => enemies;

    public bool IsChaseRangeOver(FieldEnemy enemy) =>
        Vector3.Distance(enemy.Transform.Position, Transform.Position) > strayRadius;

    public Vector3 GetRandomStrayPoint() => Transform.Position + World.Random.InSquare(strayRadius);

    /// <summary>Does nothing while the group is out or waiting to come back.</summary>
    public void Spawn()
    {
        if (!spawnWait)
            return;

        spawnWait = false;
        foreach (var (animal, count) in spawnDatas)
        {
            for (var i = 0; i < count; i++)
                SpawnOne(animal);
        }
    }

    public void RemoveEnemy(FieldEnemy enemy)
    {
        enemies.Remove(enemy);
        if (enemies.Count > 0 || spawnWait)
            return;

        TaskUtil.TaskDelay(this, respawnTime, () =>
        {
            spawnWait = true;
            Spawn();
        });
    }

    protected override void OnAuthor()
    {
        Object.Name = string.Concat(spawnDatas.Select(group => $"{group.Animal.Name} X {group.Count} "));
        ObjectGroundPlacer.GroundPlace(Transform);
    }

    protected override void OnStart()
    {
        if (startSpawn)
            Spawn();
    }

    private void SpawnOne(AnimalScriptable animal)
    {
        var position = Transform.Position + World.Random.InSquare(spawnRadius);
        var enemy = ObjectPool.Instance.Take(animal.Pooling).Get<FieldEnemy>();
        enemy.Warp(position);
        enemy.SetSpawner(this);
        enemy.Init(animal.Guid, animal.BaseStatusData, animal.AttackInfo, animal.ScaleField);
        enemies.Add(enemy);
        FieldEffects.PlaySpawn(enemy.Transform.Position);
    }

    public sealed record SpawnData(AnimalScriptable Animal, int Count = 1);
}
