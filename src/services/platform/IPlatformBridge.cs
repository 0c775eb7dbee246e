namespace Menagerie.Services;

/// <summary>The way to the platform's own classes.</summary>
public interface IPlatformBridge
{
    /// <summary>The app's identifier in the store.</summary>
    string PackageId { get; }

    ISharedPreferences DefaultPreferences { get; }

    /// <summary>Throws if the class or the method is not there.</summary>
    void CallStatic(string className, string method, params object[] arguments);
}
