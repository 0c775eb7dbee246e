namespace Menagerie.Game;

/// <summary>A pickup on the ground that offers a boost for a video when the player comes to a stop on it.</summary>
internal sealed class ObjectRV : Component, ITriggerListener
{
    public const string PoolPath = "Object RV";

    private const float ArmingTime = 0.5f;
    private const float Life = 30;

    internal required SceneObject stackObject;
    internal required WorldLabel infoText;

    /// <summary>The offer has been opened for the player's present stay.</summary>
    private bool trigger;
    private bool ready;
    private PopupRVType rvType;
    private UIBase? popupRV;
    private TaskUtil.DelayTaskMethod? delayTask;

    public enum PopupRVType
    {
        /// <summary>Unlimited carrying for a while.</summary>
        STACK = 1,
    }

    public void Init(PopupRVType type)
    {
        (trigger, ready, rvType, popupRV) = (false, false, type, null);
        if (type == PopupRVType.STACK)
        {
            infoText.Text = "Unlimited";
            stackObject.IsActive = true;
        }

        delayTask?.Kill();
        delayTask = TaskUtil.TaskDelay(this, Life, Despawn);
        TaskUtil.TaskDelay(this, ArmingTime, () => ready = true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (trigger || !ready || Joystick.Current.IsDown || !ZooPlayer.Owns(other))
            return;

        trigger = true;
        popupRV = UIManager.Current.ShowScreen(UIPaths.PopupRV);

        // Going back to the pool also ends the wait for the despawn.
        var lease = new PoolLease(Object);
        popupRV.Object.Get<UIZooPopupRV>().Init(rvType, lease.Return);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!ZooPlayer.Owns(other))
            return;

        trigger = false;
        popupRV.Live()?.Hide();
    }

    private void Despawn() => Transform.TweenScale(0, Motion.PopTime).Then(() =>
    {
        popupRV.Live()?.Hide();
        ObjectPool.Instance.AddPool(Object);
    });
}
