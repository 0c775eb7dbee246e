namespace Menagerie.Sdk;

/// <summary>Three <see cref="AdType"/> values of three bits each, the first to be created in the highest.</summary>
public enum AdInitializationOrder : short
{
    Inter_Reward_Banner = 0b010_100_001,
    Inter_Banner_Reward = 0b010_001_100,
    Reward_Inter_Banner = 0b100_010_001,
    Reward_Banner_Inter = 0b100_001_010,
    Banner_Inter_Reward = 0b001_010_100,
    Banner_Reward_Inter = 0b001_100_010,
}
