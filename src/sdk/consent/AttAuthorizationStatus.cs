namespace Menagerie.Sdk;

/// <summary>The answer to the platform's tracking prompt. Android has none, and is always authorized.</summary>
public enum AttAuthorizationStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
