/*
 * Answers the start later and counts activations, whether or not the start succeeded.
 */
namespace Menagerie.Services;

public sealed class LocalSocialService(World world) : LocalService(world), ISocialService
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Initialize(Action done) => AnswerLater(succeeded =>
    {
        // Set before the callback, which gets no argument and can learn the outcome only from
        // here.
        IsInitialized = succeeded;
        done();
    });

    public void ActivateApp() => Activations++;
}
