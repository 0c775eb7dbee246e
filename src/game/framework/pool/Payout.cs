namespace Menagerie.Game;

/// <summary>
/// Pooled things that fly to the player and count when they arrive. Each is credited exactly once: on landing, or earlier if
/// the pool recalls it or the game quits.
/// </summary>
internal static class Payout
{
    private const float LargestTumble = 90;

    /// <summary>Hands a pooled object back and runs <paramref name="credit"/> when <paramref name="flight"/> ends.</summary>
    public static void Deliver(SceneObject obj, Tween flight, Action credit)
    {
        obj.Get<ObjectPoolTag>().Credit += credit;
        flight.OwnedBy(obj).Then(new PoolLease(obj).Return);
    }

    /// <summary>
    /// Sends a pooled bill tumbling onto the moving <paramref name="carrier"/>, and adds its value to the money.
    /// </summary>
    public static void FlyBill(SceneObject bill, Transform carrier, int value)
    {
        bill.Transform.TweenRotation(Rotations.Euler(World.Current.Random.InCube(LargestTumble)), Motion.JumpTime);
        var flight = Util.DoJumpLive(bill.Transform, carrier, Motion.JumpPower, Motion.JumpTime, Vector3.UnitY);
        Deliver(bill, flight.WithEase(Ease.Linear), () => SaveManager.Instance.PlayController.AddMoney(value));
    }
}
