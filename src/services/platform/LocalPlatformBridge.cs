namespace Menagerie.Services;

/// <summary>Notes the calls that it is given, and keeps the preferences for the run.</summary>
public sealed class LocalPlatformBridge : IPlatformBridge, ISharedPreferences
{
    private readonly Dictionary<string, int> preferences = [];
    private readonly Dictionary<string, object[]> lastArguments = [];

    public string PackageId => "com.example.menagerie";

    public ISharedPreferences DefaultPreferences => this;

    /// <summary>Whether every class counts as missing.</summary>
    public bool Fails { get; set; }

    /// <summary>The arguments of each method's last call, by the method's name.</summary>
    public IReadOnlyDictionary<string, object[]> LastArguments => lastArguments;

    public void CallStatic(string className, string method, params object[] arguments)
    {
        if (Fails)
            throw new MissingMethodException(className, method);
        lastArguments[method] = arguments;
    }

    public int GetInt(string key, int fallback) => preferences.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => preferences[key] = value;
}
