namespace Menagerie.Game;

/// <summary>Loads a scene, once. On the way back to the zoo it warns while the ridden animal is badly hurt.</summary>
internal sealed class UILoadSceneButton : UIBase
{
    private const float WarningInterval = 0.5f;
    private const float WarningHealth = 0.5f;

    internal required string sceneName;

    private bool trigger;

    public override void Show() => TaskUtil.TaskWhile(this, WarningInterval, 0, UpdateWarning);

    public void Load()
    {
        if (trigger)
            return;

        trigger = true;
        UIManager.Current.FadeToScene(sceneName);
    }

    private void UpdateWarning()
    {
        if (sceneName == SceneNames.Zoo)
            Object.Child("Image/Warning").IsActive = FieldManager.Instance?.ridingAnimal.GetHealthRatio() < WarningHealth;
    }
}
