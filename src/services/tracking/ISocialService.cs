namespace Menagerie.Services;

/// <summary>The social network's kit, which counts the app's activations.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="done">Is called whether or not the start succeeded.</param>
    void Initialize(Action done);

    void ActivateApp();
}
