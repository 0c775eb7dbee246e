namespace Menagerie.Sdk;

/// <summary>Tells the social ad network how it may process the player's data. A failure is logged and goes no further.</summary>
internal static class SocialAdSettings
{
    private const string SettingsClass = "local.social.ads.Settings";

    public static void SetDataProcessingOptions(string[] options) => Call([options]);

    public static void SetDataProcessingOptions(string[] options, int country, int state) => Call([options, country, state]);

    private static void Call(object[] arguments)
    {
        try
        {
            Outside.Platform.CallStatic(SettingsClass, "setDataProcessingOptions", arguments);
        }
        catch (Exception exception)
        {
            World.Current.Log.Info("SetDataProcessingOptions: " + exception.Message);
        }
    }
}
