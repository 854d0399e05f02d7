/*
 * Percent-escapes subject and body, so "a & b" becomes "a%20%26%20b", and inserts the address as
 * given.
 */
namespace Quillon.Game.Services.Native;

/// <summary>Builds "mailto:" links (RFC 6068).</summary>
static class MailLink
{
    public static string To(string email, string subject, string body) =>
        $"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
}
