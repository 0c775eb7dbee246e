namespace Menagerie.Game;

/// <summary>What the zoo asks of the camera rig.</summary>
internal static class ZooCamera
{
    /// <summary>The orthographic size of the ordinary view.</summary>
    public const float ViewSize = 14;

    private const float GlanceTime = 2;
    private const float SurveySize = 22;
    private const float SurveyTime = 2.5f;

    /// <summary>Looks at something for a moment, then back at the player.</summary>
    public static void GlanceAt(Transform target, float seconds = GlanceTime) =>
        CameraManager.Current.ChangeFollow(target, seconds, ZooManager.Current.player.Transform);

    /// <summary>A longer glance, with a wider view that <paramref name="owner"/> narrows again.</summary>
    public static void Survey(Component owner, Transform target)
    {
        CameraManager.Current.ChangeOrthoSize(SurveySize);
        GlanceAt(target, SurveyTime);
        TaskUtil.TaskDelay(owner, SurveyTime, () => CameraManager.Current.ChangeOrthoSize(ViewSize));
    }

    public static Vector3 ScreenPointOf(Transform target) => CameraManager.Current.mainCamera.WorldToScreen(target.Position);
}
