/*
 * Finds the repository's root as the parent of the content folder.
 */
namespace Rustmaw.Dev;

internal static class Repository
{
    public static string Root => Path.GetDirectoryName(Content.FindFolder())!;
}
