/*
 * Separates the wish to open a link from how it is followed; LocalLinkOpener only records it.
 */
namespace Menagerie.Services;

public interface ILinkOpener
{
    void Open(Uri link);
}
