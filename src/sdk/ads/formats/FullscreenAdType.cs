namespace Menagerie.Sdk;

/// <summary>An ad that is used up by being shown, and whose failed loads are tried again after growing pauses.</summary>
internal abstract class FullscreenAdType : AdTypeBase
{
    /// <summary>The pause stops growing after this many failures; the tries go on.</summary>
    private const int MaxRetryCount = 3;

    /// <summary>Real seconds.</summary>
    private const int RetryInterval = 25;

    private int _retryAttempt;

    protected void ResetRetries() => _retryAttempt = 0;

    protected void RetryLater(Action load)
    {
        _retryAttempt = Math.Min(_retryAttempt + 1, MaxRetryCount);
        World.Current.Routines.After(Wait.UnscaledSeconds(_retryAttempt * RetryInterval), load);
    }
}
