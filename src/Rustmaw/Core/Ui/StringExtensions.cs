namespace Rustmaw;

public static class StringExtensions
{
    /// <summary>The key's text in the current language. A "*" in it stands for a value that the caller puts in.</summary>
    public static string Localize(this string key) => Localization.Get(key);
}
