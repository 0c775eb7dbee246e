namespace Menagerie.Engine;

/// <summary>One channel of one bone over a clip. Tracks on the same channel add up.</summary>
public readonly record struct BoneTrack(int Bone, BoneChannel Channel, Keyframes Keys)
{
    internal const int ChannelCount = (int)BoneChannel.StretchZ + 1;
}
