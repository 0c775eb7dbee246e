namespace Menagerie.Game;

internal static partial class Util
{
    private static RandomSource Dice => World.Current.Random;

    public static Vector3 RandomDirection() => Dice.InCube(1).Direction();

    public static Vector3 GetRandomPositionAroundTarget(Transform target, float minDistance, float maxDistance)
    {
        var distance = Dice.Between(minDistance, maxDistance);
        var (sin, cos) = MathF.SinCos(Dice.Between(0, MathF.Tau));
        return target.Position + new Vector3(cos, 0, sin) * distance;
    }

    /// <summary>A point at a random distance from <paramref name="origin"/>, straight away from the target.</summary>
    public static Vector3 GetOppositeDirection(Vector3 origin, Vector3 targetPosition, float minDist, float maxDist) =>
        origin - (targetPosition - origin).Direction() * Dice.Between(minDist, maxDist);

    /// <param name="prob">In percent.</param>
    public static bool Probability(float prob) => Dice.Between(0, 100) <= prob;

    /// <summary>The default value if the collection is empty.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyCollection<T> collection) =>
        collection.ElementAtOrDefault(Dice.Integer(0, collection.Count));

    public static T GetRandomEnum<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandomElement();

    /// <summary>Shuffles in place: as often as the list is long, the first element goes somewhere and some element goes last.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var round = 0; round < list.Count; round++)
        {
            list.Insert(Dice.Integer(0, list.Count), list[0]);
            list.RemoveAt(0);

            var moved = Dice.Integer(0, list.Count);
            list.Add(list[moved]);
            list.RemoveAt(moved);
        }

        return list;
    }
}
