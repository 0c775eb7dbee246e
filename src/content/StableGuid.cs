using System.Text;

namespace Menagerie.Content;

/// <summary>GUIDs that content can call by a name.</summary>
internal static class StableGuid
{
    /// <summary>Always the same GUID for the same name. Saves hold it, so a name must not change once it has shipped.</summary>
    public static string Of(string name)
    {
        // The 128-bit FNV-1a hash, which spares the start of the game the loading of a cryptography library.
        var hash = new UInt128(0x6C62272E07BB0142, 0x62B821756295C58D);
        foreach (var part in Encoding.UTF8.GetBytes(name))
            hash = (hash ^ part) * new UInt128(0x1000000, 0x13B);
        return Guid.ParseExact($"{hash:x32}", "N").ToString();
    }
}
