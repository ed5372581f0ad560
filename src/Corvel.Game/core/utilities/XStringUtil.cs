/*
 * Tests prefixes by character code, so case counts and culture does not.
 */
namespace corvel;

public static class XStringUtil
{
    public static bool CustomStartsWith(string a, string b) => a.StartsWith(b, StringComparison.Ordinal);
}
