/*
 * Names the step that an AdReport tells of, from loading to hiding.
 */
namespace Menagerie.Services;

public enum AdHappening
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
