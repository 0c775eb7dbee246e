/*
 * Numbers bones in the order BodyPlan.MakeSkeleton lists them, so each constant is an index there
 * and the two must change together.
 */
namespace Menagerie.Content;

/// <summary>The bones of every animal. A bird's wings are its forelegs.</summary>
internal static class AnimalBones
{
    public const int Root = 0;
    public const int Torso = 1;
    public const int Neck = 2;
    public const int Head = 3;
    public const int Eyes = 4;
    public const int RightEar = 5;
    public const int LeftEar = 6;
    public const int Trunk = 7;
    public const int Tail = 8;
    public const int RightFore = 9;
    public const int LeftFore = 10;
    public const int RightHind = 11;
    public const int LeftHind = 12;

    /// <summary>
    /// Needs Head to Trunk to stay consecutive: 3 to 7 pass, Neck at 2 does not.
    /// </summary>
    public static bool IsOfHead(int bone) => bone is >= Head and <= Trunk;
}
