namespace Menagerie.Game;

/// <summary>Marks an object that the pool made, and keeps what the pool knows about it.</summary>
internal sealed class ObjectPoolTag(string resourcePath, Transform templatePose) : Component
{
    private readonly Vector3 position = templatePose.LocalPosition;
    private readonly Quaternion rotation = templatePose.LocalRotation;
    private readonly Vector3 scale = templatePose.LocalScale;
    private readonly Vector2 anchoredPosition = (templatePose as UIRect)?.AnchoredPosition ?? default;

    /// <summary>The template's path, never an alias.</summary>
    public string ResourcePath { get; } = resourcePath;

    public bool IsQueued { get; set; }

    /// <summary>Tells one hand-out of the object from the next.</summary>
    public int Reuses { get; set; }

    /// <summary>What the player is owed when this hand-out ends; see <see cref="Payout"/>.</summary>
    public Action? Credit { get; set; }

    public void RestorePose()
    {
        (Transform.LocalScale, Transform.LocalPosition, Transform.LocalRotation) = (scale, position, rotation);
        (Transform as UIRect)?.AnchoredPosition = anchoredPosition;
    }

    public void SettleCredit()
    {
        var credit = Credit;
        Credit = null;
        World.Log.Guard(credit);
    }
}
