namespace Menagerie.Services;

/// <summary>Values that the app's services leave for one another.</summary>
public interface ISharedPreferences
{
    int GetInt(string key, int fallback);

    void SetInt(string key, int value);
}
