namespace Menagerie.Services;

/// <summary>How a <see cref="LocalService"/> takes a request.</summary>
public enum Reply
{
    Succeeds,
    Fails,

    /// <summary>Holds its answers back until the reply is changed.</summary>
    Stalls,
}
