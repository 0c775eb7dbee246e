/*
 * NONE is the zero value, which an upgrade step gets when it names no UnlockFunction.
 */
namespace Menagerie.Game;

internal enum AnimalUnlockFunctionType
{
    NONE,
    RIDING,
}
