namespace Menagerie.Playtest;

/// <summary>A late game in which a finger on the stick rides the keeper up and down the avenue, past both markets.</summary>
internal sealed class AvenueRide : IDisposable
{
    /// <summary>Long enough for the guests to reach their full number and for the piles to fill.</summary>
    private const float FillingSeconds = 300;
    private const float StickReach = 100;

    private static readonly Vector2 StickCenter = new(200, 300);

    private float heading = 1;

    public AvenueRide()
    {
        Game.Run(FillingSeconds);
        UIManager.Current.HideScreen();
        Game.Run(1);
        Game.World.Input.Press(0, StickCenter);
        Game.Tick();
    }

    public HeadlessGame Game { get; } = PreparedSave.LateGame.Start();

    public static Vector3 Keeper => ZooManager.Current.player.Transform.Position;

    /// <summary>How often the keeper has turned round, which shows that nothing has held the ride up.</summary>
    public int Turns { get; private set; }

    public void Tick()
    {
        var goal = heading > 0 ? ZooPlan.SecondDesk.Z : ZooPlan.FirstDesk.Z;
        if ((goal - Keeper.Z) * heading < 0)
            (heading, Turns) = (-heading, Turns + 1);

        Game.World.Input.Move(0, StickCenter + new Vector2(-Keeper.X / 2, heading).Direction() * StickReach);
        Game.Tick();
    }

    public void Dispose() => Game.Dispose();
}
