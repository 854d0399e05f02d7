/*
 * Builds a string by drawing each character independently from an alphabet joined from the chosen
 * sets.
 */
namespace Quillon.Framework.Util;

/// <summary>Random text, for default names. Not for secrets.</summary>
public static class StringUtility
{
    const string Digits = "0123456789";
    const string Lower = "abcdefghijklmnopqrstuvwxyz";
    const string Upper = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Punctuation = """!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""";

    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom)
    {
        // A null custom text adds nothing. Repeats count: with "aab" alone, a is twice as likely
        // as b. The alphabet must not be empty unless length is 0.
        var alphabet = string.Concat(
            custom,
            useNum ? Digits : "",
            useLow ? Lower : "",
            useUpp ? Upper : "",
            useSpe ? Punctuation : ""
        );
        var text = new char[length];
        for (var i = 0; i < length; i++)
            text[i] = alphabet[Rng.Range(0, alphabet.Length)];
        return new string(text);
    }
}
