/*
 * Grades the pulse asked of IHaptics; LocalHaptics counts the grades alike.
 */
namespace Menagerie.Services;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
