/*
 * Activates the social SDK, at once if it is already initialized and otherwise from the callback
 * of its initialization. An exception on the way in is logged and goes no further.
 */
namespace Menagerie.Sdk;

/// <summary>Starts the social SDK. Its failure never holds up the services after it.</summary>
internal static class SocialSdkInitializer
{
    private const string Failure = "The social SDK failed to start.";

    public static void Initialize()
    {
        try
        {
            if (Outside.Social.IsInitialized)
                Outside.Social.ActivateApp();
            else
                Outside.Social.Initialize(OnSocialSdkInitialized);
        }
        catch (Exception exception)
        {
            World.Current.Log.Error(exception);
            QuillonLogger.Warn(Failure);
        }
    }

    private static void OnSocialSdkInitialized()
    {
        // Being called back is not taken as success: the flag is read again and decides between
        // activation and a warning.
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            QuillonLogger.Warn(Failure);
    }
}
