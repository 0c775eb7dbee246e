/*
 * Stages of a finger's contact; a quick tap may skip Held.
 */
namespace Menagerie.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
