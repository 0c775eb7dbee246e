namespace Menagerie.Services;

/// <summary>Keeps what it is told and fills no surface.</summary>
public sealed class LocalInGameAdService : IInGameAdService
{
    public Camera? MainCamera { get; set; }

    /// <summary>Null unless the service is running.</summary>
    public InGameAdUser? User { get; private set; }

    public bool RestrictsUserData { get; private set; }

    public void Initialize(string apiKey, bool restrictsUserData, InGameAdUser user) =>
        (RestrictsUserData, User) = (restrictsUserData, user);

    public void Terminate() => User = null;
}
