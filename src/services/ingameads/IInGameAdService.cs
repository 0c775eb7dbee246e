namespace Menagerie.Services;

/// <summary>Fills ad surfaces inside the 3D scene on a mobile device.</summary>
public interface IInGameAdService
{
    /// <summary>The camera through which the surfaces count as seen.</summary>
    Camera? MainCamera { get; set; }

    void Initialize(string apiKey, bool restrictsUserData, InGameAdUser user);

    void Terminate();
}
