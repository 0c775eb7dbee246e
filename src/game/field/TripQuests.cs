namespace Menagerie.Game;

/// <summary>The quests about trips to the field that the rules know, and the events that a trip reports.</summary>
internal static class TripQuests
{
    /// <summary>The two quests of the zoo chain that send the player out.</summary>
    public const string FirstTrip = "a5de3d8a-363b-4098-a54f-9e012bffb093";
    public const string SecondTrip = "d49b7e97-f4bd-4c91-b8c9-8fc44dba5315";

    /// <summary>The map chain's guide.</summary>
    public const string MapGuide = "488e48ec-0c80-472d-a94c-9f27ab811e79";

    /// <summary>From this quest of the field chain on there is a button home.</summary>
    public const string BackToZoo = "6ad2b904-7123-4925-bbdd-f67e55c61898";

    public const string ToFieldEvent = "TO_FIELD";
    public const string MapEndEvent = "MAP_END";
    public const string TameEvent = "TAME";
    public const string ToZooEvent = "TO_ZOO";
}
