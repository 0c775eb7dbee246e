namespace Menagerie.Content;

/// <summary>One value for each species, made when it is first asked for and then kept.</summary>
internal sealed class PerSpecies<T>(Func<Species, T> make)
{
    private readonly Lazy<T>[] values = [.. Enum.GetValues<Species>().Select(species => new Lazy<T>(() => make(species)))];

    public T this[Species species] => values[(int)species].Value;
}
