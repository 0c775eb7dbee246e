namespace Menagerie.Game;

/// <summary>
/// Pooled things that fly to the player and count when they arrive. Each is credited exactly once: on landing, or earlier if
/// the pool recalls it or the game quits.
/// </summary>
internal static class Payout
{
    private const float FlightSeconds = 0.5f;
    private const float JumpHeight = 2;
    private const float LargestTumble = 90;

    /// <summary>Hands a pooled object back and runs <paramref name="credit"/> when <paramref name="flight"/> ends.</summary>
    public static void Deliver(SceneObject obj, Tween flight, Action credit)
    {
        obj.Get<ObjectPoolTag>().Credit += credit;
        flight.OwnedBy(obj).Then(new PoolLease(obj).Return);
    }

    /// <summary>Sends a pooled bill tumbling onto the moving <paramref name="carrier"/>, and adds its value to the money.</summary>
    public static void FlyBill(SceneObject bill, Transform carrier, int value)
    {
        bill.Transform.TweenRotation(Rotations.Euler(World.Current.Random.InCube(LargestTumble)), FlightSeconds);
        var flight = Util.DoJumpLive(bill.Transform, carrier, JumpHeight, FlightSeconds, Vector3.UnitY).WithEase(Ease.Linear);
        Deliver(bill, flight, () => SaveManager.Instance.PlayController.AddMoney(value));
    }
}
