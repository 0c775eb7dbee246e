namespace Menagerie.Game;

/// <summary>What every pile of money has in common.</summary>
internal static class Bills
{
    private const int IncomeFactor = 2;

    /// <summary>Zoo income always counts double.</summary>
    public static int Doubled(int income) => Util.ClampToInt((long)income * IncomeFactor);

    /// <summary>Throws a bill onto a pile and notes its worth. On a full pile the money is lost.</summary>
    public static void Drop(ObjectStacker pile, Stack<int> worths, Vector3 from, int worth)
    {
        if (pile.GenerateStack(from))
            worths.Push(worth);
    }

    /// <summary>The take condition of a pile of money.</summary>
    public static bool MayCollect(ZooStackUnit unit) => unit == ZooManager.Current.player;

    /// <summary>Sends the bill that has just left a pile to its collector, with the worth that was noted for it.</summary>
    public static void Collect(ZooStackUnit unit, SceneObject bill, Stack<int> worths)
    {
        if (worths.TryPop(out var worth))
            Collect(unit, bill, worth);
    }

    /// <summary>The money counts when the bill lands.</summary>
    public static void Collect(ZooStackUnit unit, SceneObject bill, int worth)
    {
        HapticManager.Instance.Haptic(HapticType.MediumImpact);
        ShareObjectManager.Instance.CreateText(unit.Transform.Position, $"${worth}");
        Payout.FlyBill(bill, unit.Transform, worth);
    }
}
